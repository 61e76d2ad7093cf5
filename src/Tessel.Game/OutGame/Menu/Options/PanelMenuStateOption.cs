/*
 * Runs the options panel and decides which of its five sections is on view. OnEnter picks the tab,
 * has every section read the stored settings again, and shows the chosen one; a later tap on a tab
 * goes through OnClick, which swaps the content between two fades. The field displayType holds the
 * choice, and current derives the section from it for showing, hiding and resetting.
 */
namespace Tessel.OutGame;

/// <summary>The player's settings, in five sections chosen by a row of tabs, each with its own defaults.</summary>
public sealed partial class PanelMenuStateOption : PanelChildStateBase<UIPanelMenu, MenuState>
{
    [Authored] private ButtonExtension[] tabButtons = [];
    [Authored] private ButtonExtension defaultButton;
    [Authored] private Sound sound = new();
    [Authored] private Display display = new();
    [Authored] private Notification notification = new();
    [Authored] private Purchase purchase = new();
    [Authored] private Video video = new();
    private ButtonGroup buttonGroup = new([]);
    /// <summary>
    /// Outlives a visit, so entering again without an id opens the tab shown last.
    /// </summary>
    private OptionDisplayType displayType = OptionDisplayType.Sound;

    protected override string headerMainText => TextTemp.MenuOptionHeader;

    protected override string headerDetailText => TextTemp.MenuOptionHeaderDesc;

    private static SaveDataConfig Config => GlobalDataManager.I.SaveDataConfig;

    /// <summary>
    /// Null for a value without a section, such as Max; the callers then show nothing and reset
    /// nothing.
    /// </summary>
    private Base? current => displayType switch
    {
        OptionDisplayType.Sound => sound,
        OptionDisplayType.Display => display,
        OptionDisplayType.Notification => notification,
        OptionDisplayType.Purchase => purchase,
        OptionDisplayType.Video => video,
        _ => null,
    };

    public void OnClick(int index)
    {
        // Leaving is barred until the fade in has ended, so the panel is not closed halfway
        // through a change.
        canEscape = false;
        FadeOutLeft(() =>
        {
            ChangeContent(index);
            FadeInLeft(() => canEscape = true);
        });
    }

    public void ChangeContent(int index)
    {
        // Must be set before the loop, since current is worked out from it at each comparison.
        displayType = (OptionDisplayType)index;
        Base[] sections = [sound, display, notification, purchase, video];
        foreach (var section in sections)
        {
            section.SetEnable(section == current);
        }

        // The sections share one default button, so the opened section sets whether it shows;
        // Purchase and Video hide it.
        current?.OnOpen(defaultButton);
    }

    public void OnClickDefault() => current?.SetDefault();

    protected override void OnInit()
    {
        defaultButton.SetClickAction(OnClickDefault);
        buttonGroup = new ButtonGroup(tabButtons);
        buttonGroup.Init(OnClick, 0, ButtonTapSound.ChangeTab);
    }

    protected override void OnEnter(MenuState prevState)
    {
        // An id handed over by the caller chooses the tab, for example 3 for Purchase; an id of 5
        // or more is passed over.
        if (owner.HasData() && owner.GetId() < (int)OptionDisplayType.Max)
        {
            displayType = (OptionDisplayType)owner.GetId();
        }

        buttonGroup.SetActive((int)displayType);
        sound.Init(this);
        display.Init(this);
        notification.Init(this);
        purchase.Init(this);
        video.Init(this);
        // Called directly rather than through OnClick, so the first section appears without the
        // fade between tabs.
        ChangeContent((int)displayType);
    }

    /// <summary>Only here do the volumes reach the save data.</summary>
    protected override void OnExitBegin(MenuState nextState) => Config.SaveSoundSetting();

    /// <summary>One section: its root, its defaults, and whether the default button shows with it.</summary>
    public abstract class Base
    {
        /// <summary>
        /// Filled by the layout, and needed before SetEnable can show or hide the section.
        /// </summary>
        public Node objectRoot;

        public abstract void SetDefault();

        public abstract void Init(PanelMenuStateOption owner);

        public virtual void OnOpen(ButtonExtension defaultButton) => defaultButton.Node.Active = true;

        public void SetEnable(bool enable) => objectRoot.Active = enable;
    }
}
