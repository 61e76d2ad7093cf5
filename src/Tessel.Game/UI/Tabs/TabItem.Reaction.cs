/*
 * Darkens and shrinks a tab while it is pressed, then eases it back. OnCreated records the resting
 * colours and font materials, OnPointerDown applies the pressed look and raises isNeedReaction,
 * and Relax takes that look off again. Relax is reached both from a release and from the tab being
 * disabled, and the flag lets it act once per press.
 */
namespace Tessel.OutGame;

partial class TabItem
{
    private const float INACTIVE_SCALE = 0.9f;
    private const float PressedBrightness = 0.6f;
    private const float ReleaseSeconds = 0.3f;

    [Authored] public List<PressSetting> richTexts = [];
    [Authored] public bool isValidReaction;

    private bool isNeedReaction;
    private Tween? reactionSequence;
    private List<(Graphic Graphic, Color DefaultColor)> itemGraphics = [];

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (isValidReaction)
        {
            // Ends a release tween that is still running, which would otherwise go on writing
            // scale and colour over the pressed look.
            reactionSequence?.Complete();
            Node.LocalScale = new Vector3(INACTIVE_SCALE);
            // Works from the recorded colour and not the current one, so quick repeated presses
            // don't darken further: a channel of 0.5 becomes 0.3 each time.
            itemGraphics.ForEach(part => part.Graphic.Color = (part.DefaultColor * PressedBrightness).WithAlpha(1f));
            richTexts.ForEach(setting => setting.text.FontMaterial = setting.materialOnPress);
            isNeedReaction = true;
        }

        // Runs even without a visible reaction, because OnPointerClick later asks the manager
        // about this press through ReleaseButton.
        UIManager.I.IfAlive()?.PressButton(this);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Relax();
    }

    protected override void OnCreated()
    {
        // Inactive parts are included because the looks of the other states are hidden at this
        // point. A part tinted later still returns to the colour recorded here.
        itemGraphics = Node.GetAllInChildren<Graphic>(includeInactive: true).ConvertAll(part => (part, part.Color));
        richTexts.ForEach(setting => setting.materialOnRelease = setting.text.FontMaterial);
    }

    // A tab that is hidden under the finger hears no release.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        Relax();
    }

    private void Relax()
    {
        // A disable after an ordinary release, or a release without a press, ends here and starts
        // no second tween.
        if (!isNeedReaction)
        {
            return;
        }

        isNeedReaction = false;
        richTexts.ForEach(setting => setting.text.FontMaterial = setting.materialOnRelease);
        var chain = Tween.Chain().Then(Node.ScaleTo(1f, ReleaseSeconds).Eased(Easing.OutExpo)).OwnedBy(this);
        itemGraphics.ForEach(part => chain.With(part.Graphic.TintTo(part.DefaultColor, ReleaseSeconds)));
        reactionSequence = chain.WhenDone(() =>
        {
            Node.LocalScale = Vector3.One;
            itemGraphics.ForEach(part => part.Graphic.Color = part.DefaultColor);
        });
    }

    /// <summary>A label that is dressed differently while the tab is pressed.</summary>
    public sealed class PressSetting
    {
        public RichText text;
        public FontMaterial materialOnPress = FontMaterial.Plain;
        public FontMaterial materialOnRelease = FontMaterial.Plain;
    }
}
