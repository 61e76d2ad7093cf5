/*
 * Builds the room of a draw as a node tree and fills the data from which GachaRoom plays it.
 * Layout prepares the data first; Room, Bed, Orb and Hope then write the nodes they build back
 * into it. Rooms, orbs and hope stars start hidden, and GachaRoom shows them as the draw proceeds.
 */
using Orvane.Effect;

namespace Tessel.OutGame;

partial class GachaRoom
{
    /// <summary>
    /// Keep the rarities in the order of the enum, from R up without a gap: OrbOf takes a bed's orb
    /// at the index of rarity minus R. N needs no entry, as ImpactRarities raises it to R.
    /// </summary>
    private static readonly (Rarity Rarity, Color Light, Color Deep, float Strength)[] Lights =
    [
        (Rarity.R, Palette.Sky, Palette.Indigo, 1f),
        (Rarity.SR, Palette.Gold, Palette.PaleGold, 1.15f),
        (Rarity.SSR, Palette.Emphasis, Palette.Blush, 1.3f),
    ];

    /// <summary>The room for one card, with one large bed, or for ten, with two rows of five.</summary>
    public static Node Layout(int lotCount)
    {
        var room = new GachaRoom();
        var single = lotCount <= 1;
        // Ten beds stand in columns 220 apart, from -440 to 440; index 7 falls in the third column
        // of the lower row, at (0, -150).
        var places = single
            ? [(0f, -20f)]
            : Enumerable.Range(0, 10).Select(i => (-440f + (i % 5 * 220), i < 5 ? 110f : -150f)).ToArray();
        var beds = new List<Node>();
        // The waits let the beds answer one after another: the tenth swells 0.45 s after an impact
        // and bursts 0.72 s into "open", which lasts 1.1 s. Cards are matched to beds by this same
        // index.
        room.m_BedDataSet = [.. places.Select((place, index) =>
        {
            var bed = new BedDataSet { impactWait = index * 0.05f, openWait = index * 0.08f };
            beds.Add(Bed(bed, single ? 2.2f : 1f).At(place.Item1, place.Item2));
            return bed;
        })];
        // A seId of 0 keeps a room silent, since SetActiveRoom plays only ids above it.
        room.m_RoomAsset = [.. Lights.Select(light => new RoomAssetData
        {
            rarity = light.Rarity,
            seId = light.Rarity == Rarity.SSR ? GachaSounds.Fanfare : 0,
        })];
        room.m_HopeEffectDataSet =
        [
            new() { rarity = Rarity.SR, incidence = 0.5f },
            new() { rarity = Rarity.SSR, incidence = 1f },
        ];
        return Ui.Group($"GachaRoom{(single ? 1 : 10)}").Fill().With(room).Children(
            Ui.Group("Rooms").Fill().Children(room.m_RoomAsset.Select(Room).ToArray()),
            Ui.Group("Beds").Fill().Children([.. beds]),
            Ui.Group("Hope").Fill().Children(room.m_HopeEffectDataSet.Select(Hope).ToArray()));
    }

    /// <summary>
    /// A rarer room is warmer, brighter and busier: rays turn behind an SR, and an SSR fills the sky.
    /// </summary>
    private static Node Room(RoomAssetData data)
    {
        var light = Array.Find(Lights, each => each.Rarity == data.rarity);
        // The hall is drawn for the window of 16:9 and stretched to others, which its plain edges allow.
        var node = Ui.Group($"Room{data.rarity}").Fill().Hidden().Children(
            Ui.Image("Hall", Skin.Gacha.Room).Fill().Tint(Color.Lerp(Palette.White, light.Light, 0.18f)),
            Ui.Image("Horizon", Skin.Glow).Size(2200, 900).At(0, -420).Tint(light.Light.WithAlpha(0.45f)).NoHits());
        if (data.rarity >= Rarity.SR)
        {
            node.Children(Ui.Image("Rays", Skin.TalkRays).Size(1800).Tint(light.Light.WithAlpha(0.3f))
                .With(new RotateEffect { rotationSpeedX = 0, rotationSpeedZ = data.rarity == Rarity.SSR ? 24 : 10 })
                .NoHits());
        }

        if (data.rarity == Rarity.SSR)
        {
            // The remainders scatter the stars in a pattern that is the same on each build: star 4
            // lands at x = -600 + 436 = -164 and y = -300 + 628 % 620 = -292.
            node.Children(
                Ui.Image("Halo", Skin.Ring).Size(900).Tint(Palette.PaleGold.WithAlpha(0.5f))
                    .With(new RotateEffect { rotationSpeedX = 0, rotationSpeedZ = -40 }).NoHits(),
                Ui.Group("Stars").Fill().Children([.. Enumerable.Range(0, 12).Select(i =>
                    Ui.Icon($"Star{i}", Skin.Sparkle, i % 2 == 0 ? Palette.PaleGold : Palette.White, 28 + (i % 3 * 12))
                        .At(-600 + (i * 109 % 1200), -300 + (i * 157 % 620)))]));
        }

        return node.NoHits().Into(out data.template);
    }

    private static Node Bed(BedDataSet bed, float size)
    {
        var orbs = new List<GachaOrb>();
        var node = Ui.Group("Bed").Size(200 * size).Children(
            Ui.Image("Bed", Skin.Gacha.Bed).Size(160 * size, 96 * size).At(0, -64 * size).NoHits(),
            Ui.Group("Orbs").Fill().Children([.. Lights.Select(light => Orb(light, size, orbs))]));
        // Orb adds to the list while the children above are built, so it can be copied only after
        // them.
        bed.orbs = [.. orbs];
        return node;
    }

    private static Node Orb(
        (Rarity Rarity, Color Light, Color Deep, float Strength) light, float size, List<GachaOrb> orbs)
    {
        var node = GachaOrb.Layout($"Orb{light.Rarity}", light.Light, size, light.Strength, out var orb);
        orbs.Add(orb);
        return node;
    }

    /// <summary>
    /// The tilt of the trail follows the star's default path, which falls 540 over a width of 1800,
    /// about 17 degrees; the head sits at the leading end.
    /// </summary>
    private static Node Hope(HopeEffectData data) =>
        Ui.Group($"Hope{data.rarity}").Size(260, 60).Hidden().Into(out data.effect).With<GachaHopeStar>().Children(
            Ui.Image("Trail", Skin.Capsule).Size(260, 14).Rotate(-16)
                .Tint((data.rarity == Rarity.SSR ? Palette.Blush : Palette.PaleGold).WithAlpha(0.7f)),
            Ui.Icon("Head", Skin.Sparkle, Palette.White, 56).At(120, -30)).NoHits();
}
