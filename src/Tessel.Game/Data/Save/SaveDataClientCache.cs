/*
 * Stores which opening videos were played and the data of one live in progress. Videos are kept as
 * hashes of name and version, and the live as flat fields that GetPlayingMusicVideo gathers into a
 * record. The token decides whether there is a live at all, so the other live fields mean nothing
 * without it. Each change is saved at once.
 */
using System.Text;

namespace Tessel.Data;

/// <summary>
/// The opening videos already played, and the premium live under way, so that a restart can resume it.
/// </summary>
public sealed class SaveDataClientCache : SaveDataBase
{
    public List<int> PlayedOpVideo = [];
    public int PlayingLiveMusicId;
    public string? PlayingLiveMovieName;
    public int PlayingLiveMovieVersion;
    public int[]? PlayingLiveCharaIds;
    public string? PlayingLiveToken;

    public override SaveData.Key key => SaveData.Key.ClientCache;

    public void SetPlayedOpVideo(string name, int version)
    {
        // Version 3 of "op" is hashed from the text "op.3", so a new version counts as unplayed.
        // Another text format or hash would no longer match the stored marks.
        PlayedOpVideo.Add(VideoHash(name, version));
        Save();
    }

    public bool IsCachedPlayedOpVideo(string name, int version) => PlayedOpVideo.Contains(VideoHash(name, version));

    public PlayingLiveData? GetPlayingMusicVideo() => string.IsNullOrEmpty(PlayingLiveToken)
        ? null
        : new(PlayingLiveMusicId, PlayingLiveMovieName, PlayingLiveMovieVersion, PlayingLiveCharaIds, PlayingLiveToken);

    public PlayingLiveData? SavePlayingMusicVideo(
        int musicId, string? movieName, int version, int[]? charaIds, string? token)
    {
        PlayingLiveMusicId = musicId;
        PlayingLiveMovieName = movieName;
        PlayingLiveMovieVersion = version;
        PlayingLiveCharaIds = charaIds;
        PlayingLiveToken = token;
        Save();
        return GetPlayingMusicVideo();
    }

    /// <summary>
    /// Saves without a token, which is what makes GetPlayingMusicVideo return null.
    /// </summary>
    public void ClearPlayingMusicVideo() => SavePlayingMusicVideo(0, "", 0, null, "");

    /// <summary>FNV-1a, because <see cref="string.GetHashCode()"/> differs from run to run.</summary>
    private static int VideoHash(string name, int version) => (int)Encoding.UTF8.GetBytes($"{name}.{version}")
        .Aggregate(2166136261, (hash, octet) => (hash ^ octet) * 16777619);

    public sealed record PlayingLiveData(int musicId, string? movieName, int version, int[]? charaIds, string token);
}
