namespace HairSalon.Platform.Tests.Frame;

/// <summary>What a callback does wrong when it is called.</summary>
public enum Fault
{
    Throws,
    StopsItself,
    DeactivatesItself,
}
