namespace HairSalon.Game;

/// <summary>The salon's category window: closing takes it away at once; tapping a category does nothing yet.</summary>
public sealed class Categories : Window
{
    public override void CloseWindow()
    {
        base.CloseWindow();
        CloseWindowEnd();
    }

    public void ItemTapped()
    {
    }
}
