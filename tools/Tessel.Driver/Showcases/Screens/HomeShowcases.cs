/*
 * Puts the running game into states of Home and its dialogs, by writing to the game's shared data
 * or by opening a dialog directly. Arguments arrive as text, and those that name an enum value go
 * through Enum.Parse, which throws on an unknown name. Most commands return at once, and what
 * follows runs in the callbacks they hand to a dialog; the character list is a routine, since it
 * has to wait for a load before it builds its sheet.
 */
using Tessel.Data;
using Tessel.Net;
using Tessel.OutGame;
using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>What Home and the shell's dialogs can show but the sample server never asks of them.</summary>
internal static class HomeShowcases
{
    private static GlobalDataManager Global => GlobalDataManager.I;

    private static OutGameDialogManager Dialogs => OutGameManager.I.Dialog;

    [Showcase("follow")]
    private static void Follow(string link) => UrlUtil.DoAction(link);

    /// <summary>Takes effect at the next entry of the Home top, and lasts a minute.</summary>
    [Showcase("home-event")]
    private static void HomeEvent(string status)
    {
        // One end time serves both the event and the special mission, so the two run out together.
        var end = Global.Time.CurrentTime.AddMinutes(1);
        // The banner data must already be there: with a null PickupBanner this throws, and neither
        // the mission nor the badges are set.
        Global.OutGameData.PickupBanner!.EventAnnouncement =
            new() { Status = Enum.Parse<EventStatus>(status), EndAt = end };
        Global.OutGameData.SaveSpecialMission([new() { EndAt = end }]);
        Global.Data.SetPresentBadge(3);
        Global.Data.SetMissionBadge(1);
    }

    [Showcase("set-talk-speed")]
    private static void SetTalkSpeed(string speed)
    {
        // Setting the speed and saving the config are separate steps; an unknown name throws
        // before either.
        Global.SaveDataConfig.SetUserTalkSpeed(Enum.Parse<TalkSpeed>(speed));
        Global.SaveDataConfig.Save();
    }

    [Showcase("tell-talk-speed")]
    private static void TellTalkSpeed() => UIManager.I.OpenDialog($"{Global.SaveDataConfig.TalkSpeed}");

    /// <summary>
    /// An empty link gives a null ActionButton, so the dialog gets no action to follow; any other
    /// text becomes the button's action.
    /// </summary>
    [Showcase("condition")]
    private static void Condition(string type, string text, string link = "") => Dialogs.OpenOpenCondition(new()
    {
        Type = Enum.Parse<OpenConditionType>(type),
        Text = text,
        Goal = 50,
        ActionButton = link == "" ? null : new() { Text = "挑戦する", Action = link },
    });

    [Showcase("story-key")]
    private static void StoryKey() => Dialogs.OpenOpenEventStory(null, () => UIManager.I.OpenDialog("開放しました"));

    [Showcase("item-get-twice")]
    private static void ItemGetTwice()
    {
        // The second dialog is opened from the first one's callback, so 100 coins come first, then
        // 200, then the closing notice.
        Get(100, () => Get(200, () => UIManager.I.OpenDialog("おわり")));

        static void Get(int amount, Action next) => Dialogs.OpenItemGet(
            new CommonItem { Type = CommonItemType.Coin, Name = "コイン", Amount = amount },
            UIManager.I.UICanvasRoot,
            next);
    }

    [Showcase("chara-list")]
    private static IEnumerator CharaList()
    {
        // The colour codes are loaded before any widget is built or set.
        yield return Global.LoadColorCodeList();
        var sheet = Ui.Group("Sheet").Fill().Children(
            Ui.Backdrop(),
            Ui.Widget<CharaNameMosaic>("Student").At(-200, 290).Into(out CharaNameMosaic student),
            Ui.Widget<CharaNameMosaic>("Plain").At(200, 290).Into(out CharaNameMosaic plain),
            Ui.Widget<CharaScrollView>("List").At(0, -20).Into(out CharaScrollView list));
        sheet.SetParent(UIManager.I.UICanvasRoot);
        student.Set(1, true);
        plain.Set(2, false);
        // The remainders mix the entries' looks: id 5 gets header type 1 and 2 badges, id 8 is the
        // one inactive entry, with header type 0. The callback puts the id it receives into the
        // "Student" mosaic.
        list.Set(
            [
                .. Enumerable.Range(1, 19).Select(id => new CharaListItem.Param(id, isActive: id != 8)
                {
                    headerType = (CharaListItem.HeaderType)(id % 4),
                    badgeCount = id % 3,
                }),
            ],
            id => student.Set(id, true),
            isInit: true);
    }
}
