namespace Tessel.Content;

/// <summary>Makes the requests for movies that a screen shows by itself.</summary>
public static class VideoUtil
{
    public static VideoRequest CreateRequest(
        string fileName, int version, RenderTexture texture, bool isPlayAudio, bool isLoop) => new(fileName, version)
        {
            isPlayAudio = isPlayAudio,
            isLoop = isLoop,
            renderMode = VideoRequest.RenderMode.RenderTexture,
            targetTexture = texture,
        };

    /// <summary>For a movie behind all else that the camera draws.</summary>
    public static VideoRequest CreateRequest(
        string fileName, int version, Camera camera, bool isPlayAudio, bool isLoop) => new(fileName, version)
        {
            isPlayAudio = isPlayAudio,
            isLoop = isLoop,
            renderMode = VideoRequest.RenderMode.CameraFar,
            targetCamera = camera,
        };
}
