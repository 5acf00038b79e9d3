namespace HairSalon.Game;

/// <summary>
/// The album: one page per saved photo, oldest first, built the first time the panel shows in a scene visit.
/// A photo the gallery no longer has is skipped; no photos at all shows the empty panel.
/// </summary>
public sealed class PanelGalary : Behaviour
{
    public PageSlider _slider = null!;
    public GameObject _pageTemplate = null!;
    public GameObject panelEmpty = null!;

    protected override void Start()
    {
        var paths = PlayerPrefs.GetStringArray(SnapshotManager.ALBUM_PATH_KEY);
        if (paths.Length == 0)
        {
            ShowEmpty();
            return;
        }
        var gallery = Engine.Current.Gallery;
        foreach (var path in paths)
        {
            var texture = gallery.LoadImageAtPath(path);
            Log.Info("Image:" + path);
            if (texture == null)
            {
                Log.Warning("Couldn't load texture from " + path);
                continue;
            }
            var sprite = new Sprite(Path.GetFileNameWithoutExtension(path), texture, new Rect(0, 0, texture.Width, texture.Height), Vector2.Zero);
            var page = GameObject.Instantiate(_pageTemplate);
            page.SetActive(true);
            if (page.GetComponentInChildren<Image>() is { } image) image.Sprite = sprite;
            _slider.AddPage(page.Transform);
        }
        // Every photo gone from the gallery reads like an empty album.
        if (_slider.PageCount == 0) ShowEmpty();
    }

    void ShowEmpty()
    {
        _slider.GameObject.SetActive(false);
        panelEmpty.SetActive(true);
    }
}
