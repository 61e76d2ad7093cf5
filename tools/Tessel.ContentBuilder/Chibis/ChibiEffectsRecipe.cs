/*
 * Turns the sign pictures into sprites, then builds one looping prefab for each entry of the
 * game's effect table. Describe must add the sprites before the effects, since each effect looks
 * its pictures up in build.Resources by name. Design gives an effect's length and its signs, and
 * each Sign writes its own keys into the effect's single clip through AddTo. A sign's index ties
 * the two sides together: it names the node under the board and is the path that the clip's keys
 * address.
 */
using Tessel.Chibi;
using Tessel.ContentBuilder.Art;
using static Tessel.Chibi.ChibiCharaEffectType;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>The emotion effects: the pictures of art/chibi/signs.xml, drifting about the head in a loop.</summary>
internal sealed class ChibiEffectsRecipe : Recipe
{
    private const string PictureFolder = "Effect/Chara/Signs/";
    private const int PictureSide = 128;

    public override void Describe(ContentBuild build)
    {
        var kit = ArtKit.Of(build);
        // Puts the origin in the middle of the picture, from -64 to 64, so that a sign turns and
        // grows about its own centre.
        var view = new View(-PictureSide / 2, -PictureSide / 2, PictureSide, PictureSide);
        var style = new SpriteStyle { PixelsPerUnit = 0.85f, Mipmapped = true };
        foreach (var part in kit.PartsOf("chibi/signs"))
        {
            var drawing = kit.Paint($"chibi/signs/{part.Id}", new Palette { LineWidth = 3.5f });
            build.Resources.Add(PictureFolder + part.Id, Rim.White(view, drawing, 4) with { Style = style });
        }

        foreach (var (type, effect) in ChibiCharaEffect.CreateTable())
        {
            // A type in the game's table that Design doesn't cover throws here and stops the
            // build, so a new effect needs an arm there too.
            var (seconds, signs) = Design(type);
            var clip = MotionClip.Looping(effect.name, seconds);

            // The signs are laid out as the player sees them, from the neck, whatever offset the game adds.
            var board = Ui.Point("Signs").Scale(-Skeleton.Unit, Skeleton.Unit, Skeleton.Unit);
            board.LocalPosition = -effect.offset;
            foreach (var (index, sign) in signs.Index())
            {
                var sprite = build.Resources[PictureFolder + sign.Picture].Link<Sprite>();
                // The node starts at scale 0 and shows only once its clip scales it up, which
                // hides signs that start late. Adding the index to the order draws later signs
                // over earlier ones, as with the cloud over the drops of Sad.
                board.Children(Ui.Point($"{index}").Scale(0)
                    .With(new SpriteRenderer { Sprite = sprite, SortingOrder = ChibiRig.EffectOrder + index }));
                sign.AddTo(clip, $"{index}");
            }

            build.Resources.Add(effect.Path, Ui.Point(effect.name).Children(board.PlaysClips(true, clip)));
        }
    }

    /// <summary>
    /// Gives the loop's length and its signs. Each sign's Start + Life, with any delay of its twin,
    /// must fit in that length, or the loop restarts before it has faded: the twin in Laugh ends at
    /// 0.1 + 0.5 = 0.6, just in time. In Sad, i * 53 % 120 - 60 scatters the drops without chance,
    /// at x = -60, -7, 46, -21 and 32, and the last ends at 0.96 + 0.5 = 1.46 of 1.5 seconds.
    /// </summary>
    private static (float Seconds, Sign[] Signs) Design(ChibiCharaEffectType type) => type switch
    {
        Laugh => (0.6f, [.. Mirrored(new("rays", 195, 265, 215, 285, 0, 0.5f, 1, -42, -42), delay: 0.1f)]),
        Sweat => (1.3f,
        [
            new("drop", 165, 260, 175, 175, 0, 1.3f, 1),
            new("drop", -170, 270, -235, 300, 0.2f, 0.6f, 0.5f, -110, -80),
        ]),
        Joy => (1.2f,
        [
            .. Mirrored(new("sparkle", 200, 250, 220, 290, 0, 0.7f, 1.1f), delay: 0.3f),
            .. Mirrored(new("sparkle", -215, 110, -240, 150, 0.5f, 0.55f, 0.75f), delay: 0.15f),
            new("star", 90, 350, 100, 390, 0.4f, 0.8f, 0.7f, -20, 30),
        ]),
        Surprise => (1.4f,
        [
            new("alarm", 190, 290, 205, 325, 0, 1.4f, 1.3f, -8, -16),
            new("rays", -185, 280, -200, 295, 0, 1.2f, 0.9f, 40, 40),
        ]),
        Sigh => (1.6f, [new("breath", -120, 20, -240, -30, 0.1f, 1.5f, 1.1f)]),
        Note => Notes(side: -1, size: 1),
        Note2 => Notes(side: 1, size: 1),
        Note_s => Notes(side: -1, size: 0.65f),
        Note2_s => Notes(side: 1, size: 0.65f),
        Cheers => Stars(size: 1),
        Cheers_s => Stars(size: 0.65f),
        Anger => (0.5f, [new("vein", 140, 265, 144, 272, 0, 0.5f, 1.1f, 15, 15)]),
        Sad => (1.5f,
        [
            .. Enumerable.Range(0, 5).Select(i =>
                new Sign("drop", i * 53 % 120 - 60, 370, i * 53 % 120 - 60, 290, i * 0.24f, 0.5f, 0.34f)),
            new("cloud", 0, 395, 0, 405, 0, 1.5f, 1.7f, Stays: true),
        ]),
        Smile => (1.8f,
        [
            .. Mirrored(new("flower", 200, 220, 235, 290, 0, 1.3f, 0.9f, 0, -100), delay: 0.25f),
            new("flower", 215, 90, 245, 130, 0.8f, 1, 0.6f, 0, 80),
        ]),
        Pigeon => (2.4f,
        [
            .. Enumerable.Range(0, 3).Select(i =>
                new Sign("dot", 190 + i * 46, 290, 190 + i * 46, 290, i * 0.4f, 2.4f - i * 0.4f, 0.9f)),
            new("pigeon", 10, 362, 10, 366, 0, 2.4f, 1.3f, -4, 12, Stays: true),
        ]),
        ZZZ => (2.4f,
        [
            .. Enumerable.Range(0, 3).Select(i =>
                new Sign("z", 160, 220, 250, 380, i * 0.5f, 1.4f, 1 - i * 0.2f, -5, -20)),
        ]),
        _ => throw new ContentException($"The effect {type} has no design."),
    };

    /// <summary>
    /// The side flips only where the notes are and where they drift, not their turn. The size
    /// scales the pictures but leaves their paths as they are. The second note ends at 0.55 + 1.05
    /// = 1.6, the loop's length.
    /// </summary>
    private static (float, Sign[]) Notes(float side, float size) => (1.6f,
    [
        new("note-pink", 185 * side, 130, 250 * side, 300, 0, 1.1f, size, 15, -15),
        new("note-blue", 215 * side, 70, 290 * side, 210, 0.55f, 1.05f, size * 0.85f, -15, 15),
    ]);

    /// <summary>
    /// The small form shrinks the pictures and keeps their paths. The twins of the last two pairs
    /// end exactly at 1 second, so a longer delay needs a longer loop.
    /// </summary>
    private static (float, Sign[]) Stars(float size) => (1,
    [
        .. Mirrored(new("star", 160, 250, 260, 350, 0, 0.7f, size, 0, -120), delay: 0),
        .. Mirrored(new("sparkle", 190, 150, 300, 190, 0.3f, 0.65f, size * 0.8f), delay: 0.05f),
        .. Mirrored(new("star", 60, 320, 100, 430, 0.2f, 0.7f, size * 0.65f, 0, -90), delay: 0.1f),
    ]);

    /// <summary>
    /// Returns the sign and a twin across the head's middle line, with both turns negated and a
    /// later start. Rays at x 195 turned by -42 get a twin at -195 turned by 42. The picture itself
    /// isn't flipped.
    /// </summary>
    private static Sign[] Mirrored(Sign sign, float delay) =>
    [
        sign,
        new(sign.Picture, -sign.X, sign.Y, -sign.ToX, sign.ToY, sign.Start + delay, sign.Life, sign.Size, -sign.Turn)
        {
            ToTurn = -sign.ToTurn,
        },
    ];

    /// <summary>A picture that pops up, drifts and fades; or, if it stays, rocks to and fro.</summary>
    private sealed record Sign(
        string Picture,
        float X,
        float Y,
        float ToX,
        float ToY,
        float Start,
        float Life,
        float Size,
        float Turn = 0,
        float ToTurn = 0,
        bool Stays = false)
    {
        public void AddTo(MotionClip clip, string path)
        {
            Vector2 from = new(X, Y);
            Vector2 to = new(ToX, ToY);
            var end = Start + Life;
            if (Stays)
            {
                // The middle key is the far point and the last repeats the first, so the loop
                // closes without a jump. The single scale key is needed because the node is built
                // at scale 0.
                clip.Move(path, (0, from), (end / 2, to), (end, from))
                    .Spin(path, (0, Turn), (end / 2, ToTurn), (end, Turn))
                    .Scale(path, (0, Size));
                return;
            }

            // Pops up in 0.2 seconds, drifts for its whole life and fades over the last quarter:
            // with Start 0 and Life 0.5 it is full size at 0.2 and fades from 0.375 to 0.5. A life
            // should therefore stay well above 0.2 seconds.
            clip.Move(path, (Start, from), (end, to, Easing.OutSine))
                .Spin(path, (Start, Turn), (end, ToTurn, Easing.OutSine))
                .Scale(path, (Start, 0), (Start + 0.2f, Size, Easing.OutBack))
                .Alpha(path, (Start + Life * 0.75f, 1), (end, 0));
        }
    }
}
