namespace Story;

/// <summary>One line of the log, with the button that replays its voice.</summary>
public sealed partial class StoryLogItem : Component
{
    private const float IconInterval = 0.5f;

    [Authored] private Label text;
    [Authored] private Label monologueText;
    [Authored] private Image defaultBackgroundImage;
    [Authored] private Image monologueBackgroundImage;
    [Authored] private Node charaNameRoot;
    [Authored] private Image charaNameImage;
    [Authored] private Label charaNameText;
    [Authored] private ButtonExtension voiceButton;
    [Authored] private Node noVoiceObject;
    [Authored] private Image playingVoiceImage;
    [Authored] private Sprite[] playingVoiceSprites = [];
    private string voicePath = "";
    private int dataIndex;
    private StoryLogWindow logWindow;
    private float time;
    private int voiceSpriteIndex;

    public enum TextBG
    {
        Normal,
        Monologue,
    }

    private bool IsPlaying => logWindow.IsPlayingVoice(dataIndex);

    public void Initialize(StoryLogWindow window)
    {
        logWindow = window;
        voiceButton.SetClickAction(OnClickVoice);
    }

    public void SetData(int index, StoryLogWindow.Data data)
    {
        (dataIndex, voicePath) = (index, data.voicePath);
        defaultBackgroundImage.Enabled = text.Enabled = !data.isMonologue;
        monologueBackgroundImage.Enabled = monologueText.Enabled = data.isMonologue;
        (data.isMonologue ? monologueText : text).Text = data.text;

        charaNameRoot.Active = data.charaName.IsValid();
        (charaNameText.Text, charaNameText.Color) = (data.charaName, data.charaNameColor);
        charaNameImage.Color = data.charaNameBGColor;

        noVoiceObject.Active = !data.isMonologue && !voicePath.IsValid();
        voiceButton.Node.Active = !data.isMonologue && voicePath.IsValid();
        voiceButton.SetActive(IsPlaying);
    }

    public void InitVoiceSprite() =>
        (time, voiceSpriteIndex, playingVoiceImage.Sprite) = (0, 0, playingVoiceSprites[0]);

    public void UpdateIcon(float deltaTime)
    {
        time += IsPlaying ? deltaTime : 0;
        if (time >= IconInterval)
        {
            (time, voiceSpriteIndex) = (0, (voiceSpriteIndex + 1) % playingVoiceSprites.Length);
            playingVoiceImage.Sprite = playingVoiceSprites[voiceSpriteIndex];
        }
    }

    private void OnClickVoice()
    {
        if (IsPlaying)
        {
            logWindow.StopVoice(isUpdateUI: true);
            return;
        }

        InitVoiceSprite();
        logWindow.PlayVoice(voicePath, dataIndex, UpdateIcon);
    }
}
