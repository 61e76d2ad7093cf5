namespace Tessel.OutGame;

/// <summary>The glow that stays on a newly opened chapter's banner until the chapter is first opened.</summary>
public sealed class StoryUnlockLoopMark : Component
{
    [Authored] private Image glow;

    [Template("Prefab/OutGame/StoryUnlockLoopMark")]
    private static Node Layout(StoryUnlockLoopMark mark) =>
        Ui.Group("StoryUnlockLoopMark").Fill().Children(
                Ui.Image("Glow", Skin.RoundedRim).Fill(-6).Tint(Palette.Gold).Into(out mark.glow),
                Ui.Tag("Opened", Skin.TagGold, Ui.Label("Text", TextStyle.Tag, "開放！").Tint(Palette.Ink))
                    .Padding(14, 0).Anchor(Anchor.Bottom, 0, -4))
            .NoHits();

    protected override void OnEnabled() =>
        glow.FadeTo(0.25f, 0.8f).Eased(Easing.InOutSine).Looped(-1, LoopMode.BackAndForth).OwnedBy(this);
}
