using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>The videos of every song's casts, and the tracks that are only heard with the picture of their singer.</summary>
internal sealed class SongFilmRecipe : Recipe
{
    public override void Describe(ContentBuild build)
    {
        foreach (var song in GameCatalog.Default.Songs)
        {
            int[][] casts = song.Video == SongVideo.SoundOnly ? [[0, 0]] : song.Casts;
            if (song.Video == SongVideo.SoundOnly)
            {
                var singer = GameCatalog.Default.Character(song.Singer);
                var figure = new FigureArt(ArtKit.Of(build), singer).Draw(singer.Cards[^1].Awakened);
                build.Bundle(ResourcePath.GetMusicCharaPath(song.SingerPicture)).Add(Framing.Standing.Compact(figure, 420));
            }

            foreach (var cast in casts)
            {
                new SongFilm(song, cast[0], cast[1]).Describe(build);
            }
        }
    }
}
