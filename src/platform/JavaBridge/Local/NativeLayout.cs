namespace HairSalon.Platform.JavaBridge.Local;

/// <summary>The looks the local plugin draws, chosen by the layout name a load asks for.</summary>
internal enum NativeLayout
{
    Banner,
    Card,
    FullScreen,
}
