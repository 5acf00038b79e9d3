namespace HairSalon.Platform.JavaBridge;

/// <summary>An object the Java side can address by name: it receives named messages with one string argument.</summary>
public interface IJavaMessageReceiver
{
    void OnJavaMessage(string method, string argument);
}
