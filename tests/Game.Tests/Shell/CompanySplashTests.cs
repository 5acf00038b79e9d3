/*
 * Builds a two-scene shell, a splash with its images wired by hand and a bare scene to move on to,
 * and runs it through time. The active build index tells which screen is up: 0 for the splash, 1
 * for what follows. The launch count is stored before the scenes start, because the skip depends
 * on it.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Storage;
using HairSalon.Platform.UI;

namespace Game.Tests.Shell;

public class CompanySplashTests
{
    static ShellHost Splash(int appLaunch) => new(first: 0,
        scenes:
        [
            new ShellScene("CompanySplash", screen =>
            {
                var splash = new GameObject("CompanySplashManager").AddComponent<CompanySplashManager>();
                splash.catImage = new GameObject("Cat", screen).AddComponent<Image>();
                splash.firstLetter = new GameObject("K", screen).AddComponent<Image>();
                // The letters start fully transparent, so an alpha of 1 later shows that the
                // timeline raised it.
                splash.firstLetter.Color = new Color(1f, 1f, 1f, 0f);
                splash.fourthLetter = new GameObject("O", screen).AddComponent<Image>();
                splash.fourthLetter.Color = new Color(1f, 1f, 1f, 0f);
            }),
            new ShellScene("CharacterSelection"),
        ],
        before: _ => PlayerPrefs.SetInt("app launch", appLaunch));

    static CompanySplashManager Manager => GameObject.FindObjectOfType<CompanySplashManager>()!;

    [Fact]
    public void TheTimelineLightsTheLettersAndMovesOnAfterSixSeconds()
    {
        using var shell = Splash(appLaunch: 0);
        var first = Manager.firstLetter!;
        var last = Manager.fourthLetter!;
        shell.Host.Run(1f);
        Assert.Contains(shell.Host.Engine.Audio.Voices, v => v.Clip.Name == "01_Cubes");
        shell.Host.Run(4.5f);
        // This is 5.5 seconds in: the letters are lit but the splash is still up. Another 0.7
        // passes the six second mark.
        Assert.Equal(1f, first.Color.A, 3);
        Assert.Equal(1f, last.Color.A, 3);
        Assert.Equal(0, shell.Host.Engine.Scenes.Active.BuildIndex);
        shell.Host.Run(0.7f);
        Assert.Equal(1, shell.Host.Engine.Scenes.Active.BuildIndex);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void TheSkipWorksOnlyAfterAFirstLaunch(int appLaunch, int sceneAfterSkip)
    {
        using var shell = Splash(appLaunch);
        shell.Host.Run(0.5f);
        Manager.MoveToTheNextScreen();
        shell.Host.Run(0.2f);
        // At 0.7 seconds the timeline is far from its end, so a change of scene can come only from
        // the skip.
        Assert.Equal(sceneAfterSkip, shell.Host.Engine.Scenes.Active.BuildIndex);
    }
}
