/*
 * Builds the winners' set and fills the nodes that OnEnabled animates. The scales given here to
 * the rays and stars are their final ones: OnEnabled reads them, drops to zero and grows back.
 */
namespace Tessel.SessionPlay;

partial class SessionWinStage
{
    [Template]
    private static Node Layout(SessionWinStage set)
    {
        var lens = StageLens.Of("WinCamera", 0.7f, ClearMode.Color, 1 << SessionStage.StageLayer)
            .At(CameraFrom.X, CameraFrom.Y, CameraFrom.Z).Into(out set.winCamera);
        // The angle is set once, from the starting point; the later camera move changes only the
        // position.
        lens.LocalRotation = Euler.Look(CameraLook - CameraFrom, Vector3.UnitY);
        var rays = SessionStage.Flat("Rays", Skin.TalkRays, 0, 0.1f, 0.4f, 0.9f).Into(out set.rays);
        rays.Get<SpriteRenderer>()!.Color = Palette.PaleGold.WithAlpha(0.6f);
        // Star heights step through a pattern of five: i * 37 % 5 gives 0, 2, 4, 1, 3, so they
        // start at 0.12, 0.18, 0.24, 0.15, 0.21.
        return Ui.Point("SessionWin").With(set).Children(
            lens,
            SessionStage.Flat("Wall", Skin.Sessions.Wall, 0, 0.2f, 0.6f, 1.6f),
            rays,
            SessionStage.Flat("Spot_left", Skin.Sessions.Spot, -0.2f, 0.16f, 0.3f, 0.26f, rotate: 14),
            SessionStage.Flat("Spot_right", Skin.Sessions.Spot, 0.2f, 0.16f, 0.3f, 0.26f, rotate: -14),
            Ui.Point("Floor").At(0, 0, 0.05f).Rotate(90, 0, 0).Scale(0.55f)
                .With(new SpriteRenderer { Sprite = Skin.Sessions.Floor }),
            Ui.Point("Stars").Children([.. Enumerable.Range(0, 8).Select(i => SessionStage.Flat(
                $"Star{i}", Skin.Sparkle, -0.28f + (i * 0.08f), 0.12f + (i * 37 % 5 * 0.03f), 0.2f, 0.04f))])
                .Into(out set.stars),
            Ui.Point("Main_player_01").At(-0.065f, 0, 0).Into(out set.mainPlace),
            Ui.Point("Main_player_02").At(0.065f, 0, 0).Into(out set.subPlace));
    }
}
