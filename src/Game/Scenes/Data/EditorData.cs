namespace HairSalon.Game.Scenes.Data;

/// <summary>Reads the documents scene builders lay their scenes out from; a missing or broken one falls back to defaults.</summary>
public static class EditorData
{
    public static T Load<T>(string path) where T : class, new()
    {
        var document = Resources.Load<TextAsset>(path);
        if (document == null) return new T();
        try
        {
            return JsonData.FromJson<T>(document.Text, path);
        }
        catch (JsonDocumentException e)
        {
            Log.Error(e.Message);
            return new T();
        }
    }
}
