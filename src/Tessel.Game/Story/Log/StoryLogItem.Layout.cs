namespace Story;

partial class StoryLogItem
{
    [Template]
    private static Node Layout(StoryLogItem item)
    {
        item.playingVoiceSprites = Skin.Stories.Voice;
        var looks = new ButtonExtension.ButtonSet();
        return Ui.Group("Line").Size(1056, 152).Children(
            Sheet("Talk", Skin.Stories.WindowTalk).Into(out item.defaultBackgroundImage),
            Sheet("Monologue", Skin.Stories.WindowMonologue).Into(out item.monologueBackgroundImage),
            Words("Text").Into(out item.text),
            Words("MonologueText").Into(out item.monologueText),
            StoryCanvasTalk.NamePlate(out item.charaNameImage, out item.charaNameText).Size(270, 46).Scale(0.8f)
                .Anchor(Anchor.TopLeft, 26).Into(out item.charaNameRoot),
            Ui.Icon("NoVoice", Skin.Stories.Voice[0], Palette.Mist, 32).Anchor(Anchor.Right, -48, -8)
                .Into(out item.noVoiceObject),
            Ui.Group("Replay").Size(72).Anchor(Anchor.Right, -28, -8)
                .Children(
                    Shown(Ui.Image("Disc", Skin.RoundNight).Fill(), whilePlaying: false),
                    Shown(Ui.Icon("Icon", Skin.Stories.Voice[^1], Palette.White, 32), whilePlaying: false),
                    Shown(Ui.Image("LitDisc", Skin.RoundPink).Fill(), whilePlaying: true),
                    Shown(Ui.Icon("Playing", Skin.Stories.Voice[0], Palette.White, 32), whilePlaying: true)
                        .Into(out item.playingVoiceImage))
                .AsButton(ButtonTapSound.None, selectedLook: looks).Into(out item.voiceButton));

        Node Shown(Node part, bool whilePlaying) => part.With<Image>(image =>
        {
            image.Enabled = !whilePlaying;
            looks.images.Add(new() { image = image, isShowActive = whilePlaying, isShowInactive = !whilePlaying });
        });
    }

    private static Node Sheet(string name, Sprite sprite) => Ui.Image(name, sprite).BorderScale(0.7f).Fill(0, 16, 0, 0);

    private static Node Words(string name) => StoryCanvasTalk.RubyText(name, 24, int.MaxValue).Fill(44, 50, 110, 4);
}
