namespace Tessel.Catalog;

/// <summary>A song of the Live tab, with the music video or the track that can be watched or heard.</summary>
/// <param name="Casts">The pairs who can sing it in its video, the heart first. A track that is only heard has none.</param>
/// <param name="Singer">Who is pictured beside a track that is only heard.</param>
/// <param name="Score">The score under content/ that its video or track plays.</param>
/// <param name="Scene">The place where its video is set.</param>
/// <param name="OpensWith">The lesson whose first clear opens it; 0 for a song that is open from the start.</param>
/// <param name="OpenText">What the player is told of a song that is still shut.</param>
public sealed record SongEntry(
    int Id,
    string Name,
    string Writer,
    Rgb Color,
    SongVideo Video,
    int Cost,
    int[][] Casts,
    int Singer,
    string Score,
    string Scene,
    int OpensWith = 0,
    string OpenText = "")
{
    /// <summary>The picture of the singer beside a track that is only heard.</summary>
    public string SingerPicture => $"music_chara_{Id:D3}";

    /// <summary>The file of one cast's video, or of the track, under the videos.</summary>
    public string FileOf(int heart, int buddy) =>
        Video == SongVideo.SoundOnly ? $"mv/track_{Id:D3}.avi" : $"mv/mv_{Id:D3}_{heart:D2}_{buddy:D2}.avi";
}

/// <summary>Numbered as the kinds of music video on the wire.</summary>
public enum SongVideo
{
    /// <summary>A video with no tag in the list.</summary>
    Plain,

    /// <summary>A video tagged as one.</summary>
    Movie,

    /// <summary>A track that is heard beside a picture of its singer.</summary>
    SoundOnly,
}
