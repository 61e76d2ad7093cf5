namespace Tessel.OutGame.Sugoroku;

/// <summary>Makes an effect of the board swell and fade each time it is shown: once, or over and over.</summary>
public sealed class SugorokuPulse : Component
{
    [Authored] public bool once;
    private Graphic? graphic;

    protected override void OnCreated() => graphic = Node.Get<Graphic>();

    protected override void OnEnabled()
    {
        Tween.KillAll(this);
        Node.LocalScale = new Vector3(once ? 0.4f : 0.9f);
        graphic?.Color = graphic.Color.WithAlpha(1);
        if (once)
        {
            Node.ScaleTo(1.2f, 0.5f).Eased(Easing.OutQuad).Tagged(this);
            graphic?.FadeTo(0, 0.6f).Tagged(this);
            Tween.After(0.6f, () => Node.Parent?.SetActiveCheck(false)).Tagged(this);
        }
        else
        {
            Node.ScaleTo(1.08f, 0.45f).Looped(-1, LoopMode.BackAndForth).Tagged(this);
        }
    }

    protected override void OnDisabled() => Tween.KillAll(this);
}
