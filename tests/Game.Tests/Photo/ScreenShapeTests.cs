/*
 * Checks how a screen's width divided by its height is sorted into three classes, and what the
 * scaler, the positioner and the photo frame do with that class. The scaler and positioner tests
 * build a scene with a single element in a headless host, while the frame test loads the photo
 * scene itself. The element is looked up by name, so it can be read only after a host has loaded
 * its scene and before that host is disposed.
 */
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Scenes;

namespace Game.Tests.Photo;

public sealed class ScreenShapeTests
{
    /// <summary>
    /// Both limits are inclusive on the taller side: 0.5 is still VeryTall and 0.625 still Tall,
    /// and 0.0001 more moves to the next class.
    /// </summary>
    [Theory]
    [InlineData(0.45f, ScreenShape.VeryTall)]
    [InlineData(0.5f, ScreenShape.VeryTall)]
    [InlineData(0.5001f, ScreenShape.Tall)]
    [InlineData(0.5625f, ScreenShape.Tall)]
    [InlineData(0.625f, ScreenShape.Tall)]
    [InlineData(0.6251f, ScreenShape.NotTall)]
    [InlineData(0.75f, ScreenShape.NotTall)]
    public void TheThresholdsBelongToTheTallerClass(float aspect, ScreenShape shape) => Assert.Equal(shape, ScreenShapes.Of(aspect));

    sealed class OneElement(Action<RectTransform> add) : SceneBuilder
    {
        public override string Name => "Element";

        public override void Build(Scene scene) => add(new GameObject("Element").Transform);
    }

    static HeadlessHost Created(int width, int height, Action<RectTransform> add)
    {
        var host = new HeadlessHost(new EngineOptions { ScreenWidth = width, ScreenHeight = height }, [new OneElement(add)]);
        host.LoadScene(0);
        return host;
    }

    static RectTransform Element => GameObject.Find("Element")!.Transform;

    /// <summary>
    /// The two tall classes share one position factor, 100 * 0.94 = 94 and 200 * 0.94 = 188, and
    /// differ only in scale. 1536 / 2048 = 0.75 is not tall, so nothing changes there.
    /// </summary>
    [Theory]
    [InlineData(1000, 2000, 94f, 188f, 0.84f)] // exactly 0.5: very tall
    [InlineData(1080, 2400, 94f, 188f, 0.84f)]
    [InlineData(1000, 1600, 94f, 188f, 0.94f)] // exactly 0.625: tall
    [InlineData(1080, 1920, 94f, 188f, 0.94f)]
    [InlineData(1536, 2048, 100f, 200f, 1f)]
    public void TheScalerShrinksAndMovesInOnTallScreensOnly(int width, int height, float x, float y, float scale)
    {
        using var host = Created(width, height, e =>
        {
            // The position is set before the scaler is added, so it is in place whenever the
            // scaler first reads it.
            e.AnchoredPosition = new Vector2(100, 200);
            e.GameObject.AddComponent<TallScreenScaler>();
        });
        Assert.Equal(new Vector2(x, y), Element.AnchoredPosition);
        Assert.Equal(new Vector2(scale), Element.LocalScale);
    }

    /// <summary>
    /// The element starts at (0, 100). The ratio 0.5 adds positionVaryThin, giving (10, 130), 0.625
    /// adds positionThin, giving (30, 120), and 0.75 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(1000, 2000, 10f, 130f)]
    [InlineData(1000, 1600, 30f, 120f)]
    [InlineData(1536, 2048, 0f, 100f)]
    public void ThePositionerAddsTheOffsetOfTheScreensClass(int width, int height, float x, float y)
    {
        using var host = Created(width, height, e =>
        {
            e.LocalPosition = new Vector2(0, 100);
            // The offsets are assigned after the component is added, so the positioner must not
            // use them up while it is being added.
            var positioner = e.GameObject.AddComponent<TallScreenPositioner>();
            positioner.positionThin = new Vector2(30, 20);
            positioner.positionVaryThin = new Vector2(10, 30);
        });
        Assert.Equal(new Vector2(x, y), Element.LocalPosition);
    }

    [Theory]
    [InlineData(1000, 2000, "very tall", 1f)]
    [InlineData(1000, 1600, "tall", 1f)]
    [InlineData(1536, 2048, "not tall", 0.9f)]
    public void ThePhotoFrameMakesRoomForABannerOnlyOnScreensThatAreNotTall(int width, int height, string line, float frameScale)
    {
        using var photo = new PhotoHost(new EngineOptions { ScreenWidth = width, ScreenHeight = height, Seed = 2 });
        photo.Host.LoadScene(3);
        photo.Host.Step(2);
        Assert.True(photo.Host.Logged("Calling GameScene............"));
        Assert.Contains(line, photo.Host.LogLines);
        Assert.Equal(frameScale, photo.Snapshot.frame.LocalScale.X, 4);
    }
}
