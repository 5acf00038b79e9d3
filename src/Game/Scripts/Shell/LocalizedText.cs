namespace HairSalon.Game;

/// <summary>Fills its text element once: with the value of <see cref="key"/>, or its own text as a format of <see cref="replaceKeys"/>.</summary>
public sealed class LocalizedText : Behaviour
{
    public string key = "";
    public string[] replaceKeys = [];

    protected override void Start()
    {
        var text = GetComponent<Text>();
        if (text == null) return;
        if (replaceKeys.Length == 0)
        {
            text.Content = LocalizationManager.Get(key);
            return;
        }
        var values = new object[replaceKeys.Length];
        for (int i = 0; i < values.Length; i++) values[i] = LocalizationManager.Get(replaceKeys[i]);
        try
        {
            text.Content = string.Format(text.Content, values);
        }
        catch (FormatException)
        {
            Log.Warning($"Text {Name} \"{text.Content}\" has a placeholder beyond its {values.Length} replace keys; it stays as it is.");
        }
    }
}
