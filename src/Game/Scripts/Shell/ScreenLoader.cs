namespace HairSalon.Game;

/// <summary>
/// Moves between scenes: loads the next one in the background while the old screen stays on display, then
/// swaps the screens at once or slides them sideways, and may carry one object over into the new screen.
/// Leaving the selection counts "app launch", leaving the last scene counts "finish game".
/// </summary>
public sealed class ScreenLoader : Behaviour
{
    public const string APP_LAUNCH_KEY = "app launch";
    public const string FINISH_GAME_KEY = "finish game";
    const int SELECTION_INDEX = 1;

    public static ScreenLoader? instance;

    public delegate void OnEndLoadingScreen(GameObject? movedObject);

    public static event OnEndLoadingScreen? OnEndLoadingScreenCallback;

    [NoCopy] public bool isLoadingScreen;
    [NoCopy] public Canvas? currentCanvas;
    [NoCopy] public Canvas? nextCanvas;
    [NoCopy] public GameObject? objectToMove;

    protected override void Awake() => PersistentService.Claim(ref instance, this);

    public void MoveToScene(int sceneNumber, float duration, ScreenTransition screenTransition, GameObject? objectToMove = null)
    {
        if (isLoadingScreen) return;
        var scenes = Engine.Current.Scenes;
        int active = scenes.Active.BuildIndex;
        if (active == SELECTION_INDEX) Count(APP_LAUNCH_KEY);
        else if (active + 1 == scenes.SceneCountInBuild) Count(FINISH_GAME_KEY);
        if (currentCanvas == null || currentCanvas.IsDestroyed) currentCanvas = SceneCanvas();
        if (currentCanvas == null) return;
        GameObject.DontDestroyOnLoad(currentCanvas.GameObject);
        isLoadingScreen = true;
        var loading = scenes.LoadSceneAsync(sceneNumber);
        Log.Info("MoveToScene");
        if (screenTransition == ScreenTransition.Slide)
        {
            StartCoroutine(Slide(loading, active < sceneNumber, duration));
            return;
        }
        this.objectToMove = objectToMove;
        StartCoroutine(Plain(loading));
    }

    static void Count(string key) => PlayerPrefs.SetInt(key, PlayerPrefs.GetInt(key) + 1);

    /// <summary>The canvas of the active scene's first root object named "Canvas".</summary>
    static Canvas? SceneCanvas() => Engine.Current.Scenes.Active.FindRoot("Canvas")?.GetComponent<Canvas>();

    System.Collections.IEnumerator Plain(AsyncOperation load)
    {
        yield return load;
        nextCanvas = SceneCanvas();
        DidEndLoadingScreen();
    }

    System.Collections.IEnumerator Slide(AsyncOperation load, bool forward, float duration)
    {
        var oldScreen = currentCanvas!.Transform.ChildCount > 0 ? currentCanvas.Transform.GetChild(0) : null;
        float width = oldScreen?.Rect.Width ?? 0f;
        float start = forward ? width : -width;
        var offset = new Vector2(forward ? -Engine.Current.Screen.Width : Engine.Current.Screen.Width, 0f);
        yield return load;
        nextCanvas = SceneCanvas();
        if (nextCanvas != null)
        {
            nextCanvas.SortingOrder = currentCanvas.SortingOrder + 1;
            if (nextCanvas.Transform.ChildCount > 0)
            {
                var newScreen = nextCanvas.Transform.GetChild(0);
                newScreen.LocalPosition = new Vector2(start, 0f);
                newScreen.MoveBy(offset, duration);
            }
        }
        oldScreen?.MoveBy(offset, duration);
        yield return new WaitForSeconds(duration);
        DidEndLoadingScreen();
    }

    public void DidEndLoadingScreen()
    {
        // The carried object leaves the old canvas before that goes, so it is not destroyed with it.
        if (objectToMove != null && !objectToMove.IsDestroyed && nextCanvas != null && nextCanvas.Transform.ChildCount > 0)
        {
            var scale = objectToMove.Transform.LocalScale;
            objectToMove.Transform.SetParent(nextCanvas.Transform.GetChild(0), worldPositionStays: true);
            objectToMove.Transform.LocalScale = scale;
        }
        if (currentCanvas != null) GameObject.Destroy(currentCanvas.GameObject);
        currentCanvas = nextCanvas;
        if (currentCanvas != null) currentCanvas.SortingOrder -= 1;
        nextCanvas = null;
        isLoadingScreen = false;
        var moved = objectToMove;
        objectToMove = null;
        OnEndLoadingScreenCallback?.Invoke(moved);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
