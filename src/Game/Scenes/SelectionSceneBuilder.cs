/*
 * Lays out the scene where the player picks a character. Build makes the loader and the screen
 * first, then the SelectManager that the card and parents' button listeners call, and last the
 * quit popup. It only places objects and wires listeners; the reactions to taps live in the
 * components it attaches.
 */
namespace HairSalon.Game.Scenes;

/// <summary>
/// The character selection (build index 1): six big character cards, the parents' button and the rate button.
/// There is no back control here: the back key belongs to the quit question.
/// </summary>
public sealed class SelectionSceneBuilder : SceneBuilder
{
    const string BACKDROP = "Backdrops/selection";
    static readonly Vector2 cardSize = new(380, 496);
    static readonly Color wallColor = Color.FromBytes(255, 224, 236);

    public override string Name => "CharacterSelection";

    public override void Build(Scene scene)
    {
        ShellTemplates.AddLoader();
        var screen = UiKit.SceneScreen(wallColor);
        Backdrop.Add(screen, BACKDROP);
        var manager = new GameObject("SelectManager").AddComponent<SelectManager>();
        UiKit.Label("Title", screen, "select_title", new Vector2(0, 830), new Vector2(960, 140), 84);
        for (int k = SelectedCharacter.FIRST; k <= SelectedCharacter.LAST; k++)
        {
            // A for loop shares one k between all its lambdas, so each listener needs its own
            // copy; with k itself every card would report the value k has after the loop.
            int index = k;
            // Two columns filled row by row: k = 1 gives (-215, 500), k = 2 gives (215, 500) and k
            // = 3 starts the next row at (-215, -20).
            var position = new Vector2((k - 1) % 2 == 0 ? -215 : 215, 500 - 520 * ((k - 1) / 2));
            var card = UiKit.Button("Character" + k, screen, "characterCard_" + k, position, cardSize);
            card.OnClick.AddListener(() => manager.SeletCharacter(index));
        }
        var parents = UiKit.Button("Parents", screen, "btnParents", new Vector2(-400, -860), new Vector2(160, 160));
        parents.OnClick.AddListener(manager.PressForParentsButton);
        parents.GameObject.AddComponent<SafeAreaInset>();
        var rateHolder = UiKit.Node("RateHolder", screen, new Vector2(330, -860), new Vector2(330, 128));
        rateHolder.GameObject.AddComponent<SafeAreaInset>();
        var rate = UiKit.Button("Rate", rateHolder, "btnRate", Vector2.Zero, new Vector2(330, 128));
        rate.GameObject.AddComponent<RateUsButton>();
        AddQuit(screen);
    }

    static void AddQuit(RectTransform screen)
    {
        // The popup hangs on the canvas, as a later sibling of the screen, so it draws over the
        // screen and stays put when the screen slides. This relies on SceneScreen giving the
        // screen a parent.
        var root = UiKit.Stretched("PanelQuit", screen.Parent!);
        var quit = root.GameObject.AddComponent<PanelQuit>();
        var content = UiKit.Stretched("Content", root);
        UiKit.Dimmer(content);
        var card = UiKit.Node("Window", content, Vector2.Zero, new Vector2(860, 700));
        UiKit.Picture(card, "windowNotification", sliced: true);
        UiKit.Picture("Badge", card, "badgeQuit", new Vector2(0, 340), new Vector2(220, 220));
        UiKit.Label("Message", card, "quit_message", new Vector2(0, 60), new Vector2(740, 220), 52);
        var ok = UiKit.Button("Ok", card, "btnOk", new Vector2(-170, -200), new Vector2(200, 200));
        ok.OnClick.AddListener(quit.QuitGame);
        var cancel = UiKit.Button("Cancel", card, "btnCancel", new Vector2(170, -200), new Vector2(200, 200));
        cancel.OnClick.AddListener(quit.ClosePopup);
        quit.panelContent = content.GameObject;
        quit.btnOk = ok.GameObject;
        quit.btnCancel = cancel.GameObject;
    }
}
