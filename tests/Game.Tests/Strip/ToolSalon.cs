using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Tweening;
using HairSalon.Platform.UI;

namespace Game.Tests.Strip;

/// <summary>
/// The shipped salon with its strip built and the entrance over, with a few strands of the front layer put
/// where a test wants them (the others leave the tool loop), and every clip that starts recorded.
/// </summary>
public sealed class ToolSalon : IDisposable
{
    public ToolSalon(int character = 1)
    {
        Salon = new SalonHost(character);
        Host.Engine.Audio.VoiceStarted += v => Played.Add(v.Clip.Name);
        Host.Run(2.5f);
    }

    public SalonHost Salon { get; }
    public HairSalon.Platform.Hosting.HeadlessHost Host => Salon.Host;
    public GamePlayManager Manager => Salon.Manager;
    public List<string> Played { get; } = new();

    /// <summary>Strands rooted at the given screen points, pointing up, <paramref name="height"/> layer units long.</summary>
    public Hair[] Strands(float height, params Vector2[] roots)
    {
        var all = Manager.allHairs;
        var chosen = new Hair[roots.Length];
        for (int i = 0; i < roots.Length; i++)
        {
            var hair = all[i].GetComponent<Hair>()!;
            var t = hair.Transform;
            Tweens.Kill(t);
            t.Angle = 0f;
            t.LocalScale = Vector2.One;
            t.SizeDelta = new Vector2(t.SizeDelta.X, height);
            hair.SetPivot();
            t.Position = roots[i];
            chosen[i] = hair;
        }
        for (int i = roots.Length; i < all.Length; i++) all[i].SetActive(false);
        Manager.allHairs = all[..roots.Length];
        return chosen;
    }

    /// <summary>Scrolls to the tool's panel and switches its toggle on, as a child would.</summary>
    public void Use(ToggleItemKind tool)
    {
        for (int i = 0; i < Manager.panels.Length; i++)
        {
            if (Manager.panels[i]!.Transform.Find(tool.ToString()) == null) continue;
            if (Manager.scrollRectSnap!.CurrentIndex != i) GoToPanel(i);
            ToggleOn(i, tool.ToString());
            return;
        }
        throw new ArgumentException($"No toggle for {tool}.");
    }

    /// <summary>Lets the strip settle on a panel, as a drag there would.</summary>
    public void GoToPanel(int index)
    {
        var snap = Manager.scrollRectSnap!;
        snap.ScrollValue = index / (float)(snap.itemCount - 1);
        snap.DragEnd();
        Host.Run(1.5f);
    }

    public Toggle ToggleOn(int panel, string name)
    {
        var toggle = Manager.panels[panel]!.Transform.Find(name)!.GameObject.GetComponent<Toggle>()!;
        toggle.IsOn = true;
        return toggle;
    }

    public float Height(Hair hair) => hair.Transform.SizeDelta.Y;

    public void Dispose() => Salon.Dispose();
}
