using Rendering;

namespace Tessel.OutGame.Voting.Stage;

/// <summary>
/// The stages that the content builder stores in their bundles: a paper theatre under the night sky that gains
/// curtains and garlands at the second grade, and a screen and a ring of stars at the third, in the team's colour.
/// </summary>
public static class VoteStageSet
{
    /// <summary>The vote that the sample content has pictures for.</summary>
    public const int SampleVoteId = 101;

    /// <summary>The characters on the sample vote's picture, one from each team.</summary>
    public static readonly int[] Faces = [1, 2];

    /// <summary>The stages, by their asset id, and the colour of each.</summary>
    public static readonly (int AssetId, Color Tint)[] All = [(1, Palette.Sky), (2, Palette.Gold)];

    /// <summary>The anchors of the characters in the order the marks bring them: the middle pair, then the wings.</summary>
    public static readonly Vector3[] Anchors = [new(-0.08f, 0, -0.22f), new(0.08f, 0, -0.22f), new(-0.23f, 0, -0.15f), new(0.23f, 0, -0.15f)];

    public static readonly Vector3 CameraPlace = new(0, 0.17f, -1.02f);
    public static readonly Vector3 CameraLook = new(0, 0.08f, -0.1f);

    public static Node Layout(int assetId, Color tint)
    {
        var camera = Ui.Point("Camera_position").At(CameraPlace.X, CameraPlace.Y, CameraPlace.Z);
        camera.LocalRotation = Euler.Look(CameraLook - CameraPlace, Vector3.UnitY);
        return Ui.Point($"stage_{assetId:D4}").Children(
            camera,
            Flat("Wall", Skin.Sessions.Wall, 0, 1.35f, 0.95f, 3.4f, Color.Lerp(Palette.White, tint, 0.2f)),
            Ui.Point("Floor").At(0, 0, 0.2f).Rotate(90, 0, 0).Scale(0.6f)
                .With(new SpriteRenderer { Sprite = Skin.Sessions.Floor }),
            Ui.Point("Level").Children(
                Ui.Point("1").Children(
                    Flat("Pool", Skin.Glow, 0, 0.002f, -0.19f, 0.45f, tint.WithAlpha(0.55f)).Rotate(90, 0, 0),
                    Flat("SpotLeft", Skin.Sessions.Spot, -0.3f, 0.3f, 0.5f, 0.34f, Palette.PaleGold.WithAlpha(0.5f), 18),
                    Flat("SpotRight", Skin.Sessions.Spot, 0.3f, 0.3f, 0.5f, 0.34f, Palette.PaleGold.WithAlpha(0.5f), -18)),
                Ui.Point("2").Children(
                    Flat("BeamLeft", Skin.Sessions.Spot, -0.46f, 0.34f, 0.35f, 0.5f, tint.WithAlpha(0.5f), 10),
                    Flat("BeamRight", Skin.Sessions.Spot, 0.46f, 0.34f, 0.35f, 0.5f, tint.WithAlpha(0.5f), -10),
                    Flat("LampLeft", Skin.Glow, -0.5f, 0.4f, 0.29f, 0.2f, tint.WithAlpha(0.8f)),
                    Flat("LampRight", Skin.Glow, 0.5f, 0.4f, 0.29f, 0.2f, tint.WithAlpha(0.8f)),
                    Ui.Point("Garland").Children([.. Enumerable.Range(0, 9).Select(i => Flat(
                        $"Flag{i}", Skin.Diamond, -0.48f + (i * 0.12f), 0.36f + (MathF.Abs(i - 4) * 0.012f), 0.3f,
                        0.05f, i % 2 == 0 ? tint : Palette.Blush))])),
                Ui.Point("3").Children(
                    Flat("Ring", Skin.Ring, 0, 0.42f, 0.85f, 0.78f, Palette.PaleGold.WithAlpha(0.7f)),
                    Flat("ScreenFrame", Skin.Sessions.Screen, 0, 0.2f, 0.81f, 0.29f, Palette.White),
                    Flat("vision", Skin.Sessions.Screen, 0, 0.2f, 0.8f, 0.26f, Palette.White),
                    Ui.Point("Stars").Children([.. Enumerable.Range(0, 8).Select(i => Flat(
                        $"Star{i}", Skin.Sparkle, -0.55f + (i * 0.157f), 0.38f + (i * 37 % 5 * 0.025f), 0.7f, 0.05f,
                        Palette.PaleGold))]))),
            Ui.Point("Chara_position").Children(
                [.. Anchors.Select((anchor, i) => Ui.Point($"Chara{i + 1}").At(anchor.X, anchor.Y, anchor.Z))]));
    }

    /// <summary>The scene-wide values of a stage: no fog, which the paper theatre does not need.</summary>
    public static GlobalPropertyProfile Property() => new() { HeightFog = new GlobalHeightFog { IsEnable = false } };

    /// <param name="height">The flat's height in world units; its sprite keeps its proportions.</param>
    private static Node Flat(
        string name, Sprite sprite, float x, float y, float z, float height, Color tint, float rotate = 0,
        bool flip = false)
    {
        return Ui.Point(name).At(x, y, z).Rotate(0, 0, rotate)
            .With(new SpriteRenderer { Sprite = sprite, FlipX = flip, Color = tint })
            .With(new VoteStageFlat { height = height });
    }
}
