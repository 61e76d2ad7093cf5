/*
 * Shows one character's line in a balloon and loads, plays and releases its voice. The list
 * overloads of Set go through Page and ShowLine to the overload that takes an id, which requests
 * the character and passes it to the one that writes name and message. UpdateMessage then starts
 * loading the voice, and only a finished load fills VoiceId, which PlayVoice needs. Characters and
 * voices arrive in callbacks, so requests for a line raise lineNumber and compare it on arrival,
 * which drops answers for an older line.
 */
namespace Tessel.UI;

/// <summary>
/// A character's speech balloon: the name, one line and its voice, out of a list that it pages through.
/// </summary>
public sealed partial class FukidashiMessage : Component
{
    private const string ReactionState = "anim_reaction";

    [Authored] private Node charaRoot;
    [Authored] private Label charaName;
    [Authored] private Image charaNameBg;
    [Authored] private ButtonExtension voiceButton;
    [Authored] private Label messageText;
    [Authored] private Image voiceIcon;
    [Authored] private Image ballonImage;
    [Authored] private Sprite ballonSpriteLeft;
    [Authored] private Sprite ballonSpriteRight;
    [Authored] private Animator animator;
    private string voiceId = "";
    /// <summary>
    /// The playback that this balloon started and may stop; null once it has gone back to the pool.
    /// </summary>
    private AudioObject? audioObject;
    private VoiceData[] voiceData = [];
    private int voiceDataIndex;
    /// <summary>
    /// The character now on the name plate, which also decides the lines that ShowNextMessage may
    /// pick.
    /// </summary>
    private int charaId;

    /// <summary>Counts the lines asked for, so that what arrives for an earlier one can be told apart.</summary>
    private int lineNumber;

    /// <summary>The voice that is loaded and ready to play; empty when there is none.</summary>
    public string VoiceId
    {
        get => voiceId;
        set
        {
            voiceId = value ?? "";
            // The icon follows the value, so changes have to go through this property and not the
            // field.
            voiceIcon.Node.Active = voiceId != "";
        }
    }

    private static AudioVoiceProvider? Voices => SoundManager.I.IfAlive()?.Voice;

    public static FukidashiMessage Create(Node parent, Vector2? position = null, float width = 500, float height = 150)
    {
        var balloon = Templates.Of<FukidashiMessage>().Instantiate(parent);
        balloon.Node.Size(width, height).AnchoredPosition = position ?? Vector2.Zero;
        balloon.Init();
        return balloon;
    }

    public void Init()
    {
        // SetClickAction replaces the earlier listeners, so running Init again does not make one
        // tap call PlayVoice twice.
        voiceButton.SetClickAction(PlayVoice);
        VoiceId = "";
    }

    /// <summary>Shows the character's first line of the list, or hides the balloon if there is none.</summary>
    public VoiceData? Set(VoiceData[]? data, int charaId, bool isPlayVoiceOnLoaded) =>
        Page(data ?? [], Array.FindIndex(data ?? [], line => line.CharaId == charaId), isPlayVoiceOnLoaded);

    /// <summary>Shows the first line of the list, or hides the balloon if there is none.</summary>
    public VoiceData? Set(VoiceData[]? data, bool isPlayVoiceOnLoaded) =>
        Page(data ?? [], data is { Length: > 0 } ? 0 : -1, isPlayVoiceOnLoaded);

    public void Set(int charaId, string? message, string? voiceId, bool isPlayVoiceOnLoaded)
    {
        var line = ++lineNumber;
        GlobalDataManager.I.Data.Chara.GetOrRequest(charaId, chara =>
        {
            // A newer line or an Unload has raised the counter by the time a late character
            // arrives, and the balloon may be gone altogether.
            if (chara is not null && IsCurrent(line))
            {
                Set(chara, message, voiceId, isPlayVoiceOnLoaded);
            }
        });
    }

    /// <summary>
    /// Writes at once, without a request. UpdateMessage still raises the counter, so a character
    /// requested earlier by id cannot replace this line.
    /// </summary>
    public void Set(Chara charaModel, string? message, string? voiceId, bool isPlayVoiceOnLoaded)
    {
        UpdateCharaName(charaModel);
        UpdateMessage(message ?? "", voiceId ?? "", isPlayVoiceOnLoaded);
    }

    /// <summary>
    /// Changes the name plate only; the message and its voice stay.
    /// </summary>
    public void SetCharaId(int charaId)
    {
        if (charaId == this.charaId)
        {
            return;
        }

        GlobalDataManager.I.Data.Chara.GetOrRequest(charaId, chara =>
        {
            if (chara is not null && this.IsAlive())
            {
                UpdateCharaName(chara);
            }
        });
    }

    /// <param name="flag">True shows the character's first line; false, any of its lines but the one shown.</param>
    public VoiceData? ShowNextMessage(bool flag)
    {
        if (voiceData.Length == 0)
        {
            return null;
        }

        var index = flag ? Array.FindIndex(voiceData, line => line.CharaId == charaId) : PickAnotherLine();
        // The index is negative only when the list has no line of the character, and the balloon
        // then stays as it is.
        return index < 0 ? null : ShowLine(index, isPlayVoiceOnLoaded: true);
    }

    /// <summary>Plays the line's voice, unless any voice is playing.</summary>
    public void PlayVoice()
    {
        if (voiceId != "" && Voices is { } voices && !voices.IsPlaying())
        {
            voices.PlayOnLoad(voiceId, onStartPlay: Keep);
        }

        void Keep(AudioObject? playing)
        {
            // Once back in the pool, the object plays for somebody else.
            audioObject = playing;
            // The handler of an earlier voice may run after a newer one has started, so it clears
            // the field only if that still holds its own object.
            playing?.onReturned += returned => audioObject = audioObject == returned ? null : audioObject;
        }
    }

    public void DisableClickAction()
    {
        voiceButton.RemoveClickAction();
        voiceButton.Node.Require<Graphic>().TakesHits = false;
    }

    public void Unload()
    {
        if (Voices is null)
        {
            return;
        }

        // Makes loads still under way fail IsCurrent, so none of them can fill VoiceId after the
        // release.
        lineNumber++;
        ReleaseVoice(keep: "");
        (voiceData, voiceDataIndex) = ([], 0);
    }

    public void SetBallonHornLeft() => ballonImage.Sprite = ballonSpriteLeft;

    public void SetBallonHornRight() => ballonImage.Sprite = ballonSpriteRight;

    protected override void OnDisabled()
    {
        // Name plate, message, scale and local position go back to their plain state here, so
        // changes to them last only until the balloon is next disabled.
        charaRoot.Active = messageText.Node.Active = true;
        (Node.LocalScale, Node.LocalPosition) = (Vector3.One, Vector3.Zero);
    }

    protected override void OnDestroyed() => Unload();

    private bool IsCurrent(int line) => this.IsAlive() && line == lineNumber;

    private VoiceData? Page(VoiceData[] lines, int index, bool isPlayVoiceOnLoaded)
    {
        voiceData = lines;
        if (index >= 0)
        {
            return ShowLine(index, isPlayVoiceOnLoaded);
        }

        // Without this, a character requested for the previous line could still write into the
        // hidden balloon.
        lineNumber++;
        voiceDataIndex = 0;
        Node.Active = false;
        return null;
    }

    /// <summary>
    /// The index must lie within voiceData. The line is returned at once, though its text may
    /// appear later, when the character arrives.
    /// </summary>
    private VoiceData ShowLine(int index, bool isPlayVoiceOnLoaded)
    {
        var line = voiceData[voiceDataIndex = index];
        Set(line.CharaId, line.Serif, line.AssetName, isPlayVoiceOnLoaded);
        return line;
    }

    private int PickAnotherLine()
    {
        // With lines of characters 7, 9, 7, index 0 shown and charaId 7, only index 2 is left. If
        // nothing is left, the shown line is repeated.
        var others = Enumerable.Range(0, voiceData.Length)
            .Where(index => index != voiceDataIndex && voiceData[index].CharaId == charaId).ToList();
        return others.Count == 0 ? voiceDataIndex : Chance.Pick(others);
    }

    private void UpdateCharaName(Chara chara)
    {
        (charaId, charaName.Text) = (chara.Id, chara.Name);
        GlobalDataManager.I.GetCharaColor(chara.Id, colors =>
        {
            // The colours can arrive after the name has changed to another character, whose plate
            // they must not paint.
            if (charaId == chara.Id)
            {
                charaNameBg.Color = colors.brightColor;
                charaName.Color = voiceIcon.Color = colors.storyNameFontColor;
            }
        });
    }

    private void UpdateMessage(string message, string voiceId, bool isPlayVoiceOnLoaded)
    {
        var line = ++lineNumber;
        if (animator.Node.ActiveInTree)
        {
            animator.Play(ReactionState);
        }

        // The data writes a line break as a backslash followed by an n, two characters that become
        // one real break.
        messageText.Text = message.Replace("\\n", "\n");
        // Naming the next voice as the one to keep spares unloading it when two lines share it.
        // VoiceId is emptied all the same until Arrive sets it again.
        ReleaseVoice(keep: voiceId);
        if (voiceId != "")
        {
            Voices?.Load(voiceId, Arrive, isIgnoreError: true);
        }

        void Arrive(bool isLoaded)
        {
            if (!isLoaded || !IsCurrent(line))
            {
                return;
            }

            VoiceId = voiceId;
            if (isPlayVoiceOnLoaded)
            {
                PlayVoice();
            }
        }
    }

    private void ReleaseVoice(string keep)
    {
        // Playback stops before the voice is unloaded, and the field is cleared so that a later
        // release does not stop the same object again.
        audioObject?.Stop();
        audioObject = null;
        if (voiceId != "" && voiceId != keep)
        {
            Voices?.Unload(voiceId);
        }

        VoiceId = "";
    }
}
