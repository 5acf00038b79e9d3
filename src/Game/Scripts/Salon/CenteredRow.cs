namespace HairSalon.Game;

/// <summary>Lays its children out in one centred row, evenly spaced (the strip's page dots).</summary>
public sealed class CenteredRow : Behaviour
{
    public float spacing = 40f;
    [NoCopy] int laidOut = -1;

    protected override void LateUpdate()
    {
        int n = Transform.ChildCount;
        if (n == laidOut) return;
        laidOut = n;
        for (int i = 0; i < n; i++) Transform.GetChild(i).AnchoredPosition = new Vector2((i - (n - 1) / 2f) * spacing, 0f);
    }
}
