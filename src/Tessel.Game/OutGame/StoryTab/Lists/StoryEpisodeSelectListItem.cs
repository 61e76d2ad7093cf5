/*
 * Draws an episode row and routes its tap. Init comes first, once the row is laid out, and stores
 * the callbacks and the laid-out lettering; Set then fills the row for an episode by way of
 * SetText, SetButtonSetting and SetupDisplay. Set may turn the list's type into another kind for
 * drawing, and the kind decides backgrounds, lettering and colour. A tap goes to the list's
 * callback if the episode is open, and to OpenLocked if it is locked.
 */
namespace Tessel.OutGame;

/// <summary>
/// One episode in a <see cref="StoryEpisodeSelectScrollView"/>: its number and name in the colours of its kind, and
/// whether it is locked, opens for a key, or is new. A locked row still answers a tap, with what would open it.
/// </summary>
public sealed partial class StoryEpisodeSelectListItem : Component
{
    public const float EPISODE_NAME_OFFSET_LEFT = 178;

    private static readonly Color SpecialColor = new(122 / 255f, 124 / 255f, 237 / 255f, 1);
    private static readonly Color TitledEventColor = new(25 / 255f, 118 / 255f, 232 / 255f, 1);

    [Authored] private Image titleBg;
    [Authored] private FontMaterialData activeTitleMaterial = new();
    [Authored] private FontMaterialData inactiveTitleMaterial = new();
    [Authored] private Image mainStoryMask;
    [Authored] private Node charaTitlePattern;
    [Authored] private Node cardTitleBgRoot;
    [Authored] private Image[] cardTitleBgList;
    [Authored] private RichText episodeTitle;
    [Authored] private Label episodeName;
    [Authored] private ButtonExtension button;
    [Authored] private Image lockIcon;
    [Authored] private Image storyKeyIcon;
    [Authored] private Image m_noctaKeyIcon;
    [Authored] private Node newIcon;
    /// <summary>
    /// The title background's laid-out colour, caught on the first SetupDisplay before the row
    /// paints over it.
    /// </summary>
    private Color? DEFAULT_EPISODE_TITLE_COLOR;
    private StoryEpisode? episode;
    private Action<StoryEpisode>? onClick;
    private Action? m_onReleaseAction;
    private FontMaterial? defaultTitleMaterial;
    /// <summary>
    /// The colour ColorOf uses for character, card and lesson kinds when no character is given,
    /// that is, for a charaId below 1.
    /// </summary>
    private Color overrideColor = Color.White;
    /// <summary>
    /// The row's colour before dimming, kept so that an episode opened in place can be repainted
    /// without another Set.
    /// </summary>
    private Color m_tempColor = Color.White;

    public StoryEpisode? Episode => episode;

    /// <summary>
    /// Has to run before the first Set, because SetupDisplay replaces the lettering that is
    /// captured here as the fallback.
    /// </summary>
    public void Init(Action<StoryEpisode>? onClick, Action? onReleaseAction)
    {
        (this.onClick, m_onReleaseAction) = (onClick, onReleaseAction);
        button.Init();
        button.SetClickAction(OnClick);
        defaultTitleMaterial = episodeTitle.FontMaterial;
    }

    public void Set(StoryState type, StoryEpisode episode, int charaId)
    {
        this.episode = episode;
        // The kind says how the row is drawn, which can differ from the list it is in. Special
        // episodes and events with a title are drawn as cards in a colour of their own: a titled
        // event with charaId 0 becomes Card and takes TitledEventColor.
        var kind = type;
        if (type == StoryState.Special)
        {
            (kind, overrideColor) = (StoryState.Card, SpecialColor);
        }
        else if (type == StoryState.Event && !string.IsNullOrEmpty(episode.Title))
        {
            (kind, overrideColor) = (StoryState.Card, TitledEventColor);
        }

        // The title's colours are written after the button's tint, which leaves them as they are written.
        SetText(kind);
        SetButtonSetting(episode.Status);
        SetupDisplay(kind, episode.Status, charaId);
        button.SetTutorialTargetTag($"EpisodeSelect{episode.EpisodeNo}");
    }

    /// <summary>A titled episode shows its title where others show their number.</summary>
    public void SetText(StoryState kind)
    {
        if (episode is null)
        {
            return;
        }

        // The first match wins: lessons get an empty text, a card kind its title, then the
        // episode's own number text, and last the plain number put into the common format.
        episodeTitle.Text = kind == StoryState.Lesson ? ""
            : !string.IsNullOrEmpty(episode.Title) && kind == StoryState.Card ? episode.Title
            : !string.IsNullOrEmpty(episode.EpisodeNoStr) ? episode.EpisodeNoStr
            : string.Format(TextTemp.StoryEpisode, episode.EpisodeNo);
        // Non-breaking spaces keep the name from being wrapped at its spaces; a null name becomes
        // empty.
        episodeName.Text = (episode.Name ?? "").Replace(' ', '\u00a0');
    }

    public void SetButtonSetting(EpisodeStatus status)
    {
        var isLocked = status == EpisodeStatus.Locking;
        // Null for an open episode and for a locked one without a condition, so neither shows a
        // key mark.
        var condition = isLocked ? episode?.OpenCondition?.Type : null;
        // The plain lock stands for whatever a key does not open. A locked episode with a null
        // condition shows it too, as null matches neither key type; at most one of the three marks
        // is on.
        lockIcon.Node.Active = isLocked
            && condition is not (OpenConditionType.EventStoryOpenItem or OpenConditionType.NoctaKey);
        storyKeyIcon.Node.Active = condition == OpenConditionType.EventStoryOpenItem;
        m_noctaKeyIcon.Node.Active = condition == OpenConditionType.NoctaKey;
        newIcon.Active = status == EpisodeStatus.Unread;
        button.SetImageColorAll(isLocked ? Constant.COLOR_GRAY : Constant.COLOR_WHITE);
        button.SetActive(!isLocked);
    }

    /// <summary>
    /// Applies what depends on the kind: colour, lettering, background and the place of the name.
    /// It writes the title colours, so it has to come after SetButtonSetting, which tints the
    /// button's images.
    /// </summary>
    public void SetupDisplay(StoryState kind, EpisodeStatus status, int charaId)
    {
        // Assigned only once; on later calls the background already carries a colour written by
        // the row.
        DEFAULT_EPISODE_TITLE_COLOR ??= titleBg.Color;
        var isLocked = status == EpisodeStatus.Locking;
        var materials = isLocked ? inactiveTitleMaterial : activeTitleMaterial;
        // A kind without lettering of its own falls back on what Init captured, and below on the
        // plain material if that is null as well.
        var material = materials.GetMaterial(kind) ?? defaultTitleMaterial;
        m_tempColor = ColorOf(kind, charaId);
        // A locked row gets half the colour at full opacity: (0.8, 0.6, 0.4) becomes (0.4, 0.3,
        // 0.2). m_tempColor itself stays undimmed.
        UpdateTitleBgColor(isLocked ? Dimmed(m_tempColor) : m_tempColor);
        episodeTitle.FontMaterial = material ?? FontMaterial.Plain;

        titleBg.Node.Active = kind is StoryState.Main or StoryState.Chara or StoryState.Event;
        mainStoryMask.Node.Active = kind == StoryState.Main;
        charaTitlePattern.Active = kind == StoryState.Chara;
        cardTitleBgRoot.Active = kind is StoryState.Card or StoryState.Lesson;
        episodeTitle.Node.Active = kind is not (StoryState.Card or StoryState.Lesson);
        var name = episodeName.Node;
        // Cards and lessons hide the number, so the name may start further left, with a margin
        // equal to the right one: a right offset of -150 gives a left offset of 150. Other kinds
        // start at 178, past the number's band.
        name.OffsetMin = name.OffsetMin with
        {
            X = kind is StoryState.Card or StoryState.Lesson ? Math.Abs(name.OffsetMax.X) : EPISODE_NAME_OFFSET_LEFT,
        };
    }

    /// <summary>
    /// Paints both kinds of background whichever is active, so it need not know the row's kind.
    /// </summary>
    public void UpdateTitleBgColor(Color color)
    {
        titleBg.Color = color;
        Array.ForEach(cardTitleBgList, image => image.Color = color);
    }

    public void OnClick()
    {
        if (episode is null)
        {
            return;
        }

        if (episode.Status != EpisodeStatus.Locking)
        {
            onClick?.Invoke(episode);
            return;
        }

        // The list's callback is not called for a locked episode; the dialogs take over from here.
        OpenLocked(episode);
    }

    /// <summary>At half brightness, and opaque.</summary>
    private static Color Dimmed(Color color) => (color * 0.5f).WithAlpha(1);

    /// <summary>
    /// Main and event rows keep the laid-out colour. Character, card and lesson rows take the
    /// character's bright colour, or overrideColor when charaId is below 1. A character missing
    /// from the colour list, or another kind, gives white.
    /// </summary>
    private Color ColorOf(StoryState kind, int charaId)
    {
        if (kind is StoryState.Main or StoryState.Event)
        {
            return DEFAULT_EPISODE_TITLE_COLOR ?? Color.White;
        }

        if (kind is not (StoryState.Chara or StoryState.Card or StoryState.Lesson))
        {
            return Color.White;
        }

        if (charaId < 1)
        {
            return overrideColor;
        }

        return GlobalDataManager.I.CharacterColorCodeList?.GetValueOrDefault(charaId) is { } colors
            ? colors.brightColor
            : Color.White;
    }

    /// <summary>The title's lettering for each kind of list, open or locked; none keeps the laid-out one.</summary>
    public sealed class FontMaterialData
    {
        public FontMaterial? fontMain;
        public FontMaterial? fontChara;
        public FontMaterial? fontCard;
        public FontMaterial? fontLesson;
        public FontMaterial? fontEvent;

        /// <summary>
        /// Null, for an unset field or another kind, tells SetupDisplay to use its fallback.
        /// </summary>
        public FontMaterial? GetMaterial(StoryState kind) => kind switch
        {
            StoryState.Main => fontMain,
            StoryState.Chara => fontChara,
            StoryState.Card => fontCard,
            StoryState.Lesson => fontLesson,
            StoryState.Event => fontEvent,
            _ => null,
        };
    }
}
