namespace Tessel.Runtime.Video;

/// <summary>Where in a camera's view a movie stands.</summary>
public enum MoviePlane
{
    /// <summary>Behind all else that the camera draws.</summary>
    Far,

    /// <summary>In front of it.</summary>
    Near,
}
