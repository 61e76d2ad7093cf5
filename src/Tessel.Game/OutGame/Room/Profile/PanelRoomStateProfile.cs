/*
 * Shows one character's profile as a page of its own. PrepareImpl loads the record, CanEnter
 * demands it, and OnEnter opens the profile and fades the footer out. OnExitBegin reverses this.
 */
namespace Tessel.OutGame;

/// <summary>A character's profile page over the whole screen, with the footer out of the way.</summary>
public sealed partial class PanelRoomStateProfile : PanelChildStateBase<UIPanelRoom, RoomState>
{
    [Authored] private CardListItemDetailProfile profile;
    [Authored] private ButtonExtension closeButton;
    private Chara? charaData;

    protected override string headerMainText => "キャラ詳細";

    protected override string headerDetailText => "プロフィール";

    protected override bool isShowHeaderLeft => false;

    public override IEnumerator PrepareImpl()
    {
        var id = owner.GetId();
        if (id > 0)
        {
            yield return owner.GetChara(id, record => charaData = record);
        }
    }

    public override bool CanEnter() => charaData is not null && base.CanEnter();

    protected override void OnInit()
    {
        profile.Init();
        // The close button runs the same handler as the header.
        closeButton.SetClickAction(OnClickHeader);
    }

    protected override void OnEnter(RoomState prevState)
    {
        // Relies on CanEnter having refused entry without a record.
        profile.Open(charaData!);
        OutGameManager.I.Footer.FadeOut(0.2f);
        owner.SetEnableFukidashi(false);
    }

    protected override void OnExitBegin(RoomState nextState)
    {
        // Pairs with the FadeOut in OnEnter; without it the footer would stay hidden on the next
        // page.
        OutGameManager.I.Footer.FadeIn(0.2f);
        profile.Cleanup();
        profile.Exit();
    }
}
