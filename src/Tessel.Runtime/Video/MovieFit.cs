namespace Tessel.Runtime.Video;

/// <summary>Which side of a movie matches the camera's view. The other keeps the movie's proportions.</summary>
public enum MovieFit
{
    Height,
    Width,
}
