/*
 * Shows one character as a button with a picture, an optional tag and a badge, and reports a tap
 * by character id. Init wires the click, and Set gives the button its entry, again whenever it is
 * reused. Picture and level come through callbacks, which compare the entry they were started for
 * with the current one before they touch the display.
 */
namespace Tessel.OutGame;

/// <summary>One character's button in a <see cref="CharaScrollView"/>.</summary>
public sealed partial class CharaListItem : Component
{
    [Authored] private Image image;
    [Authored] private ButtonExtension button;
    [Authored] private Node headerCard;
    [Authored] private Node headerLesson;
    [Authored] private Node commuLvRoot;
    [Authored] private RichText commuLv;
    private OnClickCharaListItem? onClickAction;
    /// <summary>
    /// Compared by reference, as Param defines no equality: setting a new entry makes earlier
    /// answers stale even if its values are the same.
    /// </summary>
    private Param? param;

    public delegate void OnClickCharaListItem(int charaId);

    public enum HeaderType
    {
        None,
        CardStory,
        LessonStory,
        CommuLv,
    }

    public void Init(OnClickCharaListItem? onClickAction)
    {
        this.onClickAction = onClickAction;
        button.SetClickAction(OnClick);
    }

    public void Set(Param param)
    {
        this.param = param;
        // Transparent until the sprite arrives, so that a reused button does not show the former
        // character meanwhile.
        image.Color = Color.White.WithAlpha(0);
        AssetBundleLoader.I.Load<Sprite>(
            ResourcePath.GetCharaButtonIconImagePath(param.charaId, param.isActive),
            sprite => ShowPicture(param, sprite));
        headerCard.Active = param.headerType == HeaderType.CardStory;
        headerLesson.Active = param.headerType == HeaderType.LessonStory;
        // Turned off first in any case; only ShowLevel turns it on, once the character is known
        // and not locked.
        commuLvRoot.Active = false;
        if (param.headerType == HeaderType.CommuLv)
        {
            GlobalDataManager.I.Data.Chara.GetOrRequest(param.charaId, chara => ShowLevel(param, chara));
        }

        button.SetBadge(param.badgeCount);
    }

    public void OnClick()
    {
        // A tap before the first Set, or on an inactive entry, does nothing.
        if (param is { isActive: true })
        {
            onClickAction?.Invoke(param.charaId);
        }
    }

    /// <summary>The button is pooled, so an answer may come after it has been given to another character.</summary>
    private bool StillShows(Param entry) => this.IsAlive() && param == entry;

    private void ShowPicture(Param entry, Sprite? sprite)
    {
        if (StillShows(entry) && sprite is not null)
        {
            (image.Sprite, image.Color) = (sprite, Color.White);
        }
    }

    private void ShowLevel(Param entry, Chara? chara)
    {
        // A null character fails this comparison too, so the level tag stays hidden.
        if (StillShows(entry) && chara?.Status > OpenStatus.Lock)
        {
            // A character without a user record is shown at level 1.
            commuLv.SetText(GlobalDataManager.I.Data.UserChara.Get(entry.charaId)?.ExpGauge.Level ?? 1);
            commuLvRoot.Active = true;
        }
    }

    /// <summary>One entry of the list.</summary>
    public sealed class Param(int charaId, bool isActive)
    {
        public int charaId = charaId;
        public bool isActive = isActive;
        /// <summary>
        /// Stays None, which shows no tag, unless the maker of the entry sets it.
        /// </summary>
        public HeaderType headerType;
        public int badgeCount;
    }
}
