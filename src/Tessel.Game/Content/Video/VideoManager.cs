namespace Tessel.Content;

/// <summary>Preloads and plays videos.</summary>
public sealed class VideoManager : Singleton<VideoManager>
{
    // PENDING
    public static void RemoveAllCache() { }

    public bool IsAnyPlaying() => false;
}
