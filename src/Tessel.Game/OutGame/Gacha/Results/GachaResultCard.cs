namespace Tessel.OutGame;

/// <summary>
/// The reveal of one card: its picture slides in over its element's colour, with its name and its line. The views of
/// rarer cards carry more light behind the picture.
/// </summary>
public sealed partial class GachaResultCard : Component
{
    private const float SlideSeconds = 0.6f;

    [Authored] private Image[] charaImages = [];
    [Authored] private Image charaNameRender;
    [Authored] private Image elementBgImage;
    [Authored] private Image elementImage;
    [Authored] private Image serifBgImage;
    [Authored] private RichText serifText;
    [Authored] private Node picture;
    [Authored] private Node serif;
    private Tween? slide;

    public void Open(GachaResult.Request request, Sprite? elementSprite, Color elementColor)
    {
        foreach (var image in charaImages)
        {
            image.ShowSprite(request.charaSprite);
        }

        elementBgImage.Color = elementColor;
        elementImage.ShowSprite(elementSprite);
        serifBgImage.Color = request.serifBgColor;
        var line = LineOf(request);
        serifText.SetText(line);
        serif.Active = false;
        charaNameRender.ShowSprite(request.charaNameSprite);
        Node.Active = true;
        picture.AnchoredPosition = new Vector2(260, 0);
        picture.LocalScale = new Vector3(1.08f);
        slide = Tween.Chain()
            .Then(picture.MoveAnchoredTo(Vector2.Zero, SlideSeconds).Eased(Easing.OutQuad))
            .With(picture.ScaleTo(1, SlideSeconds).Eased(Easing.OutQuad))
            .WhenDone(() => serif.Active = line != "");
    }

    /// <summary>
    /// Lays out a card's line in the hidden view, draws its glyphs into the atlas and sends them to the device, so that
    /// its reveal finds them there: the reveal's first frames used to draw and send them.
    /// </summary>
    public void BuildAhead(GachaResult.Request request)
    {
        serifText.SetText(LineOf(request));
        Graphic.BuildAhead(serif);
        Graphics.SendAhead(serif);
    }

    /// <summary>Fast-forwards the picture's entrance; false when it has already finished.</summary>
    public bool Skip()
    {
        if (slide is { IsAlive: true })
        {
            slide.Complete();
            return true;
        }

        return false;
    }

    public void SetVoiceEnd() => serif.Active = serifText.Text != "";

    public void Close() => Node.Active = false;

    private static string LineOf(GachaResult.Request request) => request.voice?.Serif?.Replace("\\n", "\n") ?? "";

    protected override void OnCreated() => Node.Active = false;
}
