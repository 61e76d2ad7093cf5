namespace Tessel.Runtime.Layouts;

partial class Ui
{
    /// <param name="box">What always shows; the whole toggle takes taps, so a caption may be added as a child.</param>
    /// <param name="mark">Shows on the box while the toggle is on.</param>
    public static Node Toggle(string name, Node box, Node mark) =>
        HitArea(name).Size(box.SizeDelta.X, box.SizeDelta.Y).Children(box.Children(mark)).With(
            new Toggle { TargetGraphic = box.Get<Graphic>(), Mark = mark.Require<Graphic>() });

    /// <summary>A horizontal slider. Each of its three pictures keeps the height that it was given.</summary>
    public static Node Slider(string name, Node track, Node fill, Node handle) =>
        Slider<Slider>(name, track, fill, handle);

    /// <summary>A horizontal slider of a kind that adds to the plain one.</summary>
    public static Node Slider<T>(string name, Node track, Node fill, Node handle)
        where T : Slider, new()
    {
        // The track ends under the handle at either end of its way, so that none of it shows past the handle.
        var inset = handle.SizeDelta.X / 2;
        var overhang = Math.Min(inset, track.SizeDelta.Y / 2);
        return HitArea(name).Size(300, Math.Max(44, handle.SizeDelta.Y))
            .Children(
                Across(track, track.SizeDelta.Y).Width(-2 * (inset - overhang)),
                Group("FillArea").Fill(inset, 0).Children(
                    Across(fill, fill.SizeDelta.Y).At(-overhang / 2, 0).Width(overhang)),
                Group("HandleArea").Fill(inset, 0).Children(handle))
            .With(new T { Fill = fill, Handle = handle, TargetGraphic = handle.Get<Graphic>() });

        static Node Across(Node part, float height) => part.Between(0, 0.5f, 1, 0.5f).Height(height);
    }

    /// <summary>A scrollbar, for <see cref="Dressing.WithScrollbar"/>.</summary>
    public static Node Scrollbar(string name, Node track, Node handle) =>
        Group(name).Children(track.Fill(), handle.Fill()).With(
            new Scrollbar { Handle = handle, TargetGraphic = handle.Get<Graphic>() });

    /// <summary>A text box on a frame. The hint shows, paler than the text, while the box is empty.</summary>
    public static Node InputField(string name, Sprite? frame, TextStyle style, string hint = "")
    {
        style = style with { Align = Anchor.Left, ShrinkTo = 0 };
        return Image(name, frame).Size(400, 50)
            .Children(Group("Window").Fill(16, 8).Clip().Children(
                Label("Hint", style, hint).Tint(style.Color.WithAlpha(0.4f)).Fill().Into(out Graphic placeholder),
                Label("Text", style).Fill().Into(out TextGraphic label)))
            .With(new InputField { Label = label, Placeholder = placeholder });
    }
}
