using Tessel.Catalog;
using Tessel.Content;
using Tessel.Net;

namespace Tessel.Server;

/// <summary>The songs of the Live tab as master records, and whether a player may watch their videos yet.</summary>
internal static class SongBook
{
    public static IReadOnlyList<SongEntry> Songs => GameCatalog.Default.Songs;

    public static SongEntry? Of(int id) => Songs.FirstOrDefault(song => song.Id == id);

    public static bool IsOpen(Player player, SongEntry song) =>
        song.OpensWith == 0 || player.Lessons.GetValueOrDefault(song.OpensWith) is { Clears: > 0 };

    public static Music ToMusic(Call call, SongEntry song) => new()
    {
        Id = song.Id,
        Name = song.Name,
        Writer = song.Writer,
        Color = song.Color.ToString(),
        Size = DownloadMegabytes(call, song),
    };

    public static MusicVideo ToVideo(Call call, SongEntry song)
    {
        var player = call.Player;
        var attributes = Attributes(call, song);
        return new()
        {
            MusicId = song.Id,
            Status = !IsOpen(player, song) ? ReadStatus.Lock
                : player.WatchedSongs.Contains(song.Id) ? ReadStatus.Read : ReadStatus.Unread,
            DefaultAttribute = attributes[0],
            Attributes = attributes,
            OpenCondition = IsOpen(player, song) ? null
                : new OpenConditionData { Type = OpenConditionType.LessonClear, Text = song.OpenText, Goal = 1 },
            HasVariation = song.Casts.Length > 1,
            ButtonAsset = song.Video == SongVideo.SoundOnly ? song.SingerPicture : "",
            MusicType = (int)song.Video,
            CostAmount = song.Cost,
        };
    }

    /// <summary>The first song that has opened since the Live tab last said so, which it then has; 0 for none.</summary>
    public static int Announce(Player player)
    {
        var opened = Songs.FirstOrDefault(song =>
            song.OpensWith > 0 && IsOpen(player, song) && !player.AnnouncedSongs.Contains(song.Id));
        if (opened is null)
        {
            return 0;
        }

        player.AnnouncedSongs.Add(opened.Id);
        return opened.Id;
    }

    /// <summary>Whether the chosen cast is one that the song's video offers; a track takes none.</summary>
    public static bool IsCast(SongEntry song, int[]? charaIds) => song.Video == SongVideo.SoundOnly
        ? charaIds is not { Length: > 0 }
        : charaIds is [var heart, var buddy] && song.Casts.Any(cast => cast[0] == heart && cast[1] == buddy);

    // A video's version follows its bytes, so that one that has been made anew is fetched again and not replayed
    // from the player's cache.
    private static MusicVideoAttribute[] Attributes(Call call, SongEntry song) => song.Video == SongVideo.SoundOnly
        ? [new() { AssetName = song.FileOf(0, 0), Version = VersionOf(call, song.FileOf(0, 0)) }]
        :
        [
            .. song.Casts.Select(cast => new MusicVideoAttribute
            {
                AssetName = song.FileOf(cast[0], cast[1]),
                MainCharaId = cast[0],
                SubCharaId = cast[1],
                Version = VersionOf(call, song.FileOf(cast[0], cast[1])),
            }),
        ];

    private static int VersionOf(Call call, string file) =>
        call.Content.FileVersions.GetValueOrDefault(ContentPack.VideoPath(file), 1);

    /// <summary>What the download of the largest of the song's videos weighs, in megabytes rounded up.</summary>
    private static int DownloadMegabytes(Call call, SongEntry song)
    {
        var served = ContentPack.ServedRoot(call.Options.ContentFolder);
        var files = song.Video == SongVideo.SoundOnly ? [song.FileOf(0, 0)]
            : song.Casts.Select(cast => song.FileOf(cast[0], cast[1]));
        var bytes = files.Select(file => new FileInfo(Path.Combine(served, ContentPack.VideoPath(file))))
            .Max(file => file.Exists ? file.Length : 0);
        return (int)Math.Ceiling(bytes / 1e6);
    }
}
