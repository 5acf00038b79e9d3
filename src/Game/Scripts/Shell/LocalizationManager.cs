using System.Text;

namespace HairSalon.Game;

/// <summary>
/// The texts of the device's language over the English ones, so a key a translation lacks shows in English.
/// A language whose texts the host's fonts cannot draw is not loaded: English is better than empty boxes.
/// </summary>
public sealed class LocalizationManager : Behaviour
{
    public const string ENGLISH = "localizedText_en";

    public static LocalizationManager? instance;

    [NoCopy] public Dictionary<string, string> localizedText = new();
    public string missingTextString = "Localized text not found";

    protected override void Awake()
    {
        if (!PersistentService.Claim(ref instance, this)) return;
        LoadLocalizedText(ENGLISH);
        string code = DeviceLanguage.Code;
        var file = DeviceLanguage.FileFor(code);
        if (file != null) LoadTranslation(file, code);
    }

    void LoadTranslation(string fileName, string code)
    {
        var translation = Read(fileName);
        if (translation == null) return;
        var texts = new StringBuilder();
        foreach (var item in translation.items) texts.Append(item.value);
        if (!Engine.Current.TextCoverage.CanDraw(texts.ToString()))
        {
            Log.Warning($"No font draws the texts of {fileName} (language {code}); the game shows English.");
            return;
        }
        Merge(translation);
    }

    public void LoadLocalizedText(string fileName)
    {
        var data = Read(fileName);
        if (data != null) Merge(data);
    }

    static LocalizationData? Read(string fileName)
    {
        var file = Resources.Load<TextAsset>(fileName);
        if (file == null)
        {
            Log.Error("Cannot find file!");
            return null;
        }
        try
        {
            return JsonData.FromJson<LocalizationData>(file.Text, fileName);
        }
        catch (JsonDocumentException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    void Merge(LocalizationData data)
    {
        foreach (var item in data.items) localizedText[item.key] = item.value;
        Log.Info("Data loaded, dictionary contains: " + localizedText.Count + " entries");
    }

    public string GetLocalizedValue(string key) => localizedText.GetValueOrDefault(key, missingTextString);

    /// <summary>For callers that may run before the service exists (a scene opened on its own).</summary>
    public static string Get(string key) => instance != null ? instance.GetLocalizedValue(key) : key;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
