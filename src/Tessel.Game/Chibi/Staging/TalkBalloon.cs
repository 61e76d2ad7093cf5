namespace Tessel.Chibi;

/// <summary>The look that the balloons of all chibi talks share: up to three lines, broken by hand.</summary>
public static class TalkBalloon
{
    public const float Width = 420;

    /// <summary>How far the horn is from the front edge, the one that a speaker facing right looks towards.</summary>
    public const float HornInset = 180;

    /// <summary>A balloon for a speaker who faces right, with its pivot at the horn.</summary>
    public static Node Layout(string name, out Image picture, out Label text) =>
        Ui.Group(name).Size(Width, 210).Pivot(1 - HornInset / Width, 0.06f)
            .Children(
                Ui.Image("Balloon", Skin.TalkBalloon).Fill().Into(out picture),
                Ui.Label("Text", TextStyle.Strong).FontSize(26).OneLine(18).Fill(48, 30, 48, 62).Into(out text))
            .NoHits();
}
