/*
 * Fills one character row and runs its looped gauge sound. Setup either empties the row or starts
 * the character lookup and passes the record to the base row, whose gauge hooks start and fade the
 * sound. The sound starts asynchronously, so three fields track it: the playing sound, a start
 * under way and a lasting stop.
 */
using System.Globalization;

namespace Tessel.LessonPlay;

/// <summary>A row of the communication page: a character, its communication level and its gauge.</summary>
public sealed partial class LessonResultCommuPointObj : LessonResultGrowthRow
{
    /// <summary>
    /// Added to the name's own width: a name 120 wide gets a plate of 160.
    /// </summary>
    public const float OFFSET_NAME_PLATE = 40;
    private const float NamePlateHeight = 45;
    private const float SoundFadeSeconds = 0.1f;

    [Authored] private Image m_bg;
    [Authored] private Node m_viewGroup;
    [Authored] private LoadingImage m_chara;
    [Authored] private Image m_nameBG;
    [Authored] private Image m_charaNameBg;
    [Authored] private Label m_name;
    [Authored] private ResultUpIcon m_resultUpIcon;
    private AudioObject? m_audioObject;
    /// <summary>
    /// Set by StopSE and cleared only by the next Setup.
    /// </summary>
    private bool m_isStopSE;
    /// <summary>
    /// True from the request until the sound's start callback, while m_audioObject is still null.
    /// </summary>
    private bool isSoundStarting;

    /// <summary>The looped gauge sound, while it plays.</summary>
    public AudioObject? GaugeSound => m_audioObject;

    protected override float RiseHeight => 20;

    protected override uint LevelUpSound => LessonSounds.FriendshipLevelUp;

    public void Setup(LevelUp? data, float gaugeAnimTime, int bonusCharaExpRate)
    {
        m_levelUpData = data;
        m_isStopSE = false;
        ClearRecord();
        if (data is null)
        {
            ShowEmpty();
            return;
        }

        Node.Active = true;
        m_viewGroup.Active = true;
        ShowCharacter(data.Id);
        // The limit comes with the record here, so it does not wait for the character lookup.
        m_isMaxLevel = data.After.IsMax;
        ShowRecord(data, gaugeAnimTime);
        // A rate of 0 hides the icon; 1 or more shows it.
        if (bonusCharaExpRate >= 1)
        {
            m_resultUpIcon.Show();
            m_resultUpIcon.PlayAnimation();
        }
        else
        {
            m_resultUpIcon.Hide();
        }
    }

    /// <summary>Silences the gauge for good: a step still running starts no new sound.</summary>
    public void StopSE()
    {
        m_isStopSE = true;
        FadeOutSound();
    }

    protected override void ShowLevel(int level) => m_level.Text = level.ToString(CultureInfo.InvariantCulture);

    protected override void OnGaugeStep()
    {
        // A step starts the loop only if none is playing or about to play, so several steps share
        // one sound.
        if (m_audioObject is not null || m_isStopSE || isSoundStarting || SoundManager.I.IfAlive() is not { } sound)
        {
            return;
        }

        isSoundStarting = true;
        sound.SE.PlayOnLoad(LessonSounds.Counter, loop: true, onStartPlay: playing =>
        {
            isSoundStarting = false;
            // StopSE may have run while the sound was loading; it had nothing to fade then, so the
            // late sound is stopped here.
            if (m_isStopSE || !this.IsAlive())
            {
                playing?.Stop();
                return;
            }

            m_audioObject = playing;
        });
    }

    protected override void OnGaugeEnd() => FadeOutSound();

    private void FadeOutSound()
    {
        m_audioObject?.FadeOut(SoundFadeSeconds);
        // Cleared at once, so a later step may start a new loop unless StopSE has forbidden it.
        m_audioObject = null;
    }

    /// <summary>
    /// Wipes what a former record left behind, then switches off the whole row.
    /// </summary>
    private void ShowEmpty()
    {
        m_viewGroup.Active = false;
        m_name.Text = "";
        m_bg.Color = new Color(1, 1, 1, 0.4f);
        m_chara.Unload();
        m_updateLevel = 0;
        (m_level.Text, m_rewardExp.Text, m_exp.Text) = ("", "", "");
        m_resultUpIcon.Hide();
        Node.Active = false;
    }

    /// <summary>
    /// Goes from the card to its character in two lookups. Either may answer late or with null, so
    /// each checks again before touching the row.
    /// </summary>
    private void ShowCharacter(int cardId)
    {
        var store = GlobalDataManager.I.Data;
        store.Card.GetOrRequest(cardId, card =>
        {
            if (card is null || !this.IsAlive())
            {
                return;
            }

            store.Chara.GetOrRequest(card.CharaId, chara =>
            {
                if (chara is null || !this.IsAlive())
                {
                    return;
                }

                m_name.Text = chara.Name;
                m_nameBG.Node.SizeDelta = new Vector2(m_name.PreferredWidth + OFFSET_NAME_PLATE, NamePlateHeight);
                // Without colours for the character, the back and the stripe keep the ones they
                // have.
                if (GlobalDataManager.I.CharacterColorCodeList?.GetValueOrDefault(chara.Id) is { } colors)
                {
                    m_bg.Color = colors.brightColor;
                    m_charaNameBg.Color = colors.brightColor;
                }

                // The picture is that of the character's default card, not of the card in the
                // record.
                m_chara.Load(ResourcePath.Get2DSDCharaPath(Utility.GetDefaultCardIDByCharaID(chara.Id)));
            });
        });
    }
}
