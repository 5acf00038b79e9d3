namespace HairSalon.Game;

/// <summary>The windows that open by name, each from its template.</summary>
public sealed class Name_Window : Dictionary<string, Window>
{
}
