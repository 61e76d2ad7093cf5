namespace Tessel.SessionPlay;

partial class SessionStage
{
    // Places of the pairs after their run-in: the main card's character stands nearer the middle. The places face the
    // audience, so that a pair's attack, which moves its characters along the places' own axes, brings it forward and
    // to the middle with the sub card's character still beside the main one.
    internal static readonly (string Name, float X, float Z)[] Places =
    [
        ("Main_player_01", -0.147f, -0.24f),
        ("Main_player_02", -0.262f, -0.2f),
        ("Main_enemy_01", 0.147f, -0.24f),
        ("Main_enemy_02", 0.262f, -0.2f),
    ];

    [Template("session/stage/stage_0001")]
    private static Node Hall() => Theatre("stage_0001", Palette.Lavender);

    [Template("session/stage/stage_0002")]
    private static Node Night() => Theatre("stage_0002", Palette.Sky);

    [Template("session/stage/stage_0003")]
    private static Node Sunset() => Theatre("stage_0003", Palette.Gold);

    /// <summary>
    /// Flats stand one behind the other from the back wall to the curtains, so that none of them crosses another,
    /// and the floor lies under them all.
    /// </summary>
    private static Node Theatre(string name, Color wallTint) =>
        Ui.Point(name).Children(
            Ui.Point("Camera_position"),
            Flat("bg_wall", Skin.Sessions.Wall, 0, 0.3f, 0.95f, 3.4f).With<SessionStageColor>(color =>
                color.m_Type = SessionStageColor.Type.StageColor),
            Flat("vision", Skin.Sessions.Screen, 0, 0.43f, 0.8f, 0.7f).Children(
                Ui.Point("SkillChara").At(0, 0, -0.01f).With(new SpriteRenderer())),
            Flat("Spot_left", Skin.Sessions.Spot, -0.32f, 0.3f, 0.45f, 0.3f, rotate: 18)
                .With<SessionStageColor>(color => color.m_Type = SessionStageColor.Type.MusicColor),
            Flat("Spot_right", Skin.Sessions.Spot, 0.32f, 0.3f, 0.45f, 0.3f, rotate: -18)
                .With<SessionStageColor>(color => color.m_Type = SessionStageColor.Type.MusicColor),
            Ui.Point("Floor").At(0, 0, 0.25f).Rotate(90, 0, 0).Scale(0.5f)
                .With(new SpriteRenderer { Sprite = Skin.Sessions.Floor }),
            Flat("Curtain_left", Skin.Sessions.Curtain, -0.86f, 0.36f, -0.3f, 0.95f, flip: false),
            Flat("Curtain_right", Skin.Sessions.Curtain, 0.86f, 0.36f, -0.3f, 0.95f, flip: true),
            Ui.Point("StartEffect").Hidden().With<SessionStartEffect>().Children(
                [.. Enumerable.Range(0, 10).Select(i => Flat(
                    $"Star{i}", Skin.Sparkle, -0.5f + (i * 0.11f), 0.1f + (i * 37 % 5 * 0.06f), -0.35f, 0.06f))]),
            Ui.Point("Chara_position").Children(
                [.. Places.Select(place => Ui.Point(place.Name).At(place.X, 0, place.Z).Rotate(0, 180, 0))]));

    /// <param name="height">The flat's height in world units; its sprite keeps its proportions.</param>
    private static Node Flat(
        string name, Sprite sprite, float x, float y, float z, float height, float rotate = 0, bool flip = false)
    {
        var scale = height / Math.Max(sprite.Bounds.Height, 0.01f);
        return Ui.Point(name).At(x, y, z).Rotate(0, 0, rotate).Scale(scale)
            .With(new SpriteRenderer { Sprite = sprite, FlipX = flip });
    }
}
