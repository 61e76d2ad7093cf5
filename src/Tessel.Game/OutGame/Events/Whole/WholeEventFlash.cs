namespace Tessel.OutGame.Whole;

/// <summary>The glow of the finished statue, which swells and fades for as long as it shows.</summary>
public sealed class WholeEventFlash : Component
{
    protected override void OnEnabled()
    {
        if (Node.Get<Image>() is not { } glow)
        {
            return;
        }

        glow.Color = glow.Color.WithAlpha(0.35f);
        glow.FadeTo(0.8f, 1.2f).Eased(Easing.InOutSine).Looped(-1, LoopMode.BackAndForth).OwnedBy(this);
    }
}
