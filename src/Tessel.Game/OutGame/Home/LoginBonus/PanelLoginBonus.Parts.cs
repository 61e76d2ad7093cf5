namespace Tessel.OutGame;

partial class PanelLoginBonus
{
    /// <summary>One reward slot of a page.</summary>
    public sealed class IconData
    {
        [Authored] public Node? root;
        [Authored] public RichText? num;
        [Authored] public Node? iconRoot;
        public CommonItemIcon? icon;
        public GetIcon? getIcon;

        /// <summary>Set on today's slot only.</summary>
        public LoginBonusReward? reward;
    }

    /// <summary>One character's place: the picture, and the balloon with the line.</summary>
    public sealed class CharaData
    {
        [Authored] public Image charaImage = null!;
        [Authored] public Image? fukidashiBg;
        [Authored] public Label? serifText;
    }

    /// <summary>A half of the panel that slides in from off the screen, bounces a little past its place and settles.</summary>
    public sealed class MoveParam(Node? root, float delay, Vector2 startPos, Vector2 targetPos)
    {
        [Authored] public Node? root = root;
        [Authored] public float delay = delay;
        [Authored] public Vector2 startPos = startPos;
        [Authored] public Vector2 targetPos = targetPos;

        public MoveParam()
            : this(null, 0, Vector2.Zero, Vector2.Zero)
        {
        }

        private Vector2 Past => -Overshoot * startPos + (1 + Overshoot) * targetPos;

        public void OnStart() => root?.SetAnchoredPosition(startPos);

        public void OnTarget() => root?.SetAnchoredPosition(targetPos);

        public Tween PlayTween(float duration) => Tween.Chain().Wait(delay)
            .Then(root!.MoveAnchoredTo(targetPos, duration))
            .Then(root!.MoveAnchoredTo(Past, BounceSeconds).Eased(Easing.OutQuad))
            .Then(root!.MoveAnchoredTo(targetPos, BounceSeconds).Eased(Easing.OutQuad));

        public Tween ReverseTween(float duration) => Tween.Chain()
            .Then(root!.MoveAnchoredTo(Past, BounceSeconds).Eased(Easing.OutQuad))
            .Then(root!.MoveAnchoredTo(targetPos, BounceSeconds).Eased(Easing.OutQuad))
            .Then(root!.MoveAnchoredTo(startPos, duration));
    }
}
