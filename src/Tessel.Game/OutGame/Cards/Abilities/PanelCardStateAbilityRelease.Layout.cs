/*
 * Builds the whole screen: the board with its scrolling row, status panel, power-up and skill
 * panels and presentation layer, then the right side and the confirmation body. Layout loads the
 * prefabs that later code copies, and the helper methods write the nodes they make straight into
 * the state's fields and its dialog objects. Those objects have to exist before Layout runs, since
 * it fills their fields. The power-up, skill and confirmation panels start hidden.
 */
namespace Tessel.OutGame;

partial class PanelCardStateAbilityRelease
{
    /// <summary>How far above the board's foot the row of steps begins, leaving room for the skills below it.</summary>
    private const float BandY = 220;

    /// <summary>
    /// Shared by the power-up and skill panels, which sit in the same bottom right corner and so
    /// cover the same ground when shown.
    /// </summary>
    private const float PanelWidth = 600;

    [Template]
    private static Node Layout(PanelCardStateAbilityRelease state)
    {
        state.abilityIconResouce = Resources.Require<Node>("Prefab/Card/CardAbilityReleaseIcon");
        state.abilitySkillIconResouce = Resources.Require<Node>("Prefab/Card/CardAbilityReleaseSkillIcon");
        state.releaseEffectResource = Resources.Require<Node>(ReleaseEffectPath);
        state.updateSkillEffectResource = Resources.Require<Node>(SkillEffectPath);
        state.awakeResource = Resources.Require<Node>(AwakeningPath);
        state.completeEffectResource = Resources.Require<Node>(FullReleasePath);
        state.dialog.itemResource = state.skillDialog.itemResource =
            Resources.Require<Node>("Prefab/Card/UICardAbilityReleaseIcon");

        // The BoardNop hit area is the first child of the board and the tap area the last, after
        // the root that holds the presentations. PresentationTap serves the awakening and
        // full-release shows, which put their closing action on it. The confirmation body hangs
        // directly under the screen until Confirm.Open passes it to a dialog.
        return Ui.Group("AbilityRelease").Fill().Children(
            Ui.Group("Left").Fill().Into(out state.leftRectTransform).Children(
                Ui.Group("Board").Fill(0, HeaderManager.Height, 0, 0).With<Canvas>().Into(out state.canvas)
                    .Children(
                        Ui.HitArea("BoardNop").Fill().AsButton(ButtonTapSound.None, bounces: false)
                            .Into(out state.nopButton),
                        Ui.Block("Background", Palette.Midnight.WithAlpha(0.4f)).Dock(Anchor.Bottom, 290, BandY + 20)
                            .NoHits().Into(out state.background),
                        state.Row(),
                        state.Status().Anchor(Anchor.TopLeft, 24, -16),
                        state.PowerUp().Anchor(Anchor.BottomRight, -24, 24),
                        state.Skill().Anchor(Anchor.BottomRight, -24, 24),
                        Ui.Group("Presentations").Fill().NoHits().Into(out state.presentationRoot),
                        Ui.TapArea("PresentationTap").Into(out state.tapReciever))),
            Ui.Group("Right").Fill().Into(out state.rightRectTransform)
                .Children(UICardList.HelpButton("AbilityHelp", out state.helpButton)),
            state.ConfirmBody());
    }

    /// <summary>
    /// Makes the horizontally scrolling content. The chibi's root and the start point are both
    /// anchored and pivoted at the bottom left, so their positions are measured from the board's
    /// foot, as GenerateChibiChara expects when it turns a step's anchored position into the
    /// chibi's local position.
    /// </summary>
    private Node Row()
    {
        var content = Ui.Group("Icons").Width(1334).Into(out iconRoot).Children(
            Ui.Group("Chibi").Anchor(Anchor.BottomLeft).Pivot(Anchor.BottomLeft).Into(out chibiRoot),
            Ui.Group("Start").Size(120).Anchor(Anchor.BottomLeft, 24, BandY + 50).Pivot(Anchor.BottomLeft)
                .Into(out charaDefaultRect).Children(
                    Ui.Image("Plate", Skin.Capsule).Tint(Palette.Gold).Size(120, 36).Anchor(Anchor.Bottom, 0, -6)
                        .Children(Ui.Label("Caption", TextStyle.ButtonOnPaper, "スタート").FontSize(20).OneLine())
                        .NoHits(),
                    Ui.HitArea("AbilityStart").Fill().AsButton(ButtonTapSound.None).Into(out charaDefaultButton)));
        return Ui.ScrollArea("AbilityBoard", content, LayoutAxis.Horizontal).Fill().Into(out scrollRect);
    }

    /// <summary>
    /// The icon ends at 24 + 120 = 144, so the texts start at 160. Three parameters of 124 with two
    /// gaps of 6 take 384 of the 390 left beside it, which leaves almost no room for a wider one.
    /// </summary>
    private Node Status() => Ui.Panel("Status").Size(560, 172).Children(
        Ui.Group("CardIcon").Size(120).Anchor(Anchor.Left, 24).Into(out cardIconRoot),
        Ui.Label("Name", TextStyle.Strong).OneLine().Fill(160, 16, 20, 116).Into(out cardNameText),
        Ui.Row("Grade", spacing: 10, align: Anchor.Left).Fill(160, 58, 20, 80).Children(
            Ui.Label("LevelCaption", TextStyle.Note, "Lv."),
            Ui.RichText("Level", TextStyle.Heading).OneLine().Into(out levelText),
            Ui.Gap(18),
            Ui.Label("RateCaption", TextStyle.Note, "開放率"),
            Ui.RichText("Rate", TextStyle.Emphasis).OneLine().Into(out releaseRateText)),
        Ui.Row("Params", spacing: 6, align: Anchor.Left).Fill(160, 104, 10, 20).Children(
            Param("Passion", out passionIconImage, out passionText, out passionUpText),
            Param("Cool", out coolIconImage, out coolText, out coolUpText),
            Param("Elegant", out elegantIconImage, out elegantText, out elegantUpText)));

    /// <summary>
    /// The plain and raised texts fill the same rectangle, so they are alternatives: showing both
    /// would print one over the other.
    /// </summary>
    private static Node Param(string name, out Image icon, out RichText plain, out RichText up) =>
        Ui.Group(name).Size(124, 44).Children(
            Ui.Mark("Element").Size(34).Anchor(Anchor.Left).Into(out icon),
            Ui.RichText("Value", TextStyle.Strong).FontSize(21).OneLine().Fill(38, 0, 0, 0).Into(out plain),
            Ui.RichText("Up", TextStyle.Strong).FontSize(21).OneLine().Fill(38, 0, 0, 0).Into(out up));

    /// <summary>
    /// Binds the nodes of the power-up dialog. The gold button has an empty caption, as the price
    /// text inside it takes that place, and the condition line stays hidden until Shortage shows
    /// it.
    /// </summary>
    private Node PowerUp() => Ui.Panel("PowerUp").Size(PanelWidth, 312).Hidden().Into(out dialog.dialogObject)
        .Children(
            Ui.RichText("ReleaseCount", TextStyle.Heading).OneLine().Dock(Anchor.Top, 40, 0, 22)
                .Into(out dialog.releaseCountText),
            Ui.Row("Materials", spacing: 10).Dock(Anchor.Top, 134, 72, 24).Into(out dialog.iconRoot),
            Ui.RichText("Condition", TextStyle.Emphasis).OneLine().Dock(Anchor.Top, 40, 120, 24).Hidden()
                .Into(out dialog.requireConditionText),
            Ui.Row("Buttons", spacing: 20).Dock(Anchor.Bottom, 76, 0, 18).Children(
                Ui.PillButton("AbilityGold", "", ButtonLook.Gold).Width(250).Into(out dialog.goldButton).Children(
                    Ui.Image("Gem", Skin.Gem).Size(34).Anchor(Anchor.Left, 24).NoHits(),
                    Ui.RichText("Price", TextStyle.ButtonOnPaper).OneLine().Fill(64, 0, 20, 4)
                        .Into(out dialog.requireGoldText)),
                Decide(Ui.PillButton("AbilityDecide", "ジェムで開放").Width(270))));

    /// <summary>
    /// Takes the label out of the finished pill button, because PowerUpDialog rewrites its caption
    /// to suit the case. It relies on the button having a child named Text that carries the label.
    /// </summary>
    private Node Decide(Node button)
    {
        dialog.decideButtonText = button.Find("Text")!.Require<Label>();
        return button.Into(out dialog.decideButton);
    }

    /// <summary>
    /// The cost icon ends at 28 + 132 = 160, and the level column, 380 wide and shifted 80 from the
    /// centre of a panel of 600, starts at 190, so the two do not overlap.
    /// </summary>
    private Node Skill() => Ui.Panel("SkillPanel").Size(PanelWidth, 330).Hidden().Into(out skillDialog.gameObject)
        .Children(
            Ui.Label("SkillName", TextStyle.Heading).OneLine().Dock(Anchor.Top, 38, 0, 22)
                .Into(out skillDialog.skillNameText),
            Ui.Label("SkillDesc", TextStyle.Note).Dock(Anchor.Top, 50, 62, 24).Into(out skillDialog.skillDescText),
            Ui.Group("Cost").Size(132, 134).Anchor(Anchor.Left, 28, -4).Into(out skillDialog.iconRoot),
            Ui.RichText("CurrentLevel", TextStyle.Body).OneLine().Anchor(Anchor.Top, 80, -126).Width(380)
                .Into(out skillDialog.currentLevelText),
            Ui.Row("Choice", spacing: 14).Size(380, 60).Anchor(Anchor.Top, 80, -176).Children(
                Ui.RoundButton("SkillDown", Icons.Minus, size: 56).Into(out skillDialog.buttonDown),
                Ui.RichText("NextLevel", TextStyle.Heading).OneLine().Width(140).Into(out skillDialog.nextLevelText),
                Ui.RoundButton("SkillUp", Icons.Plus, size: 56).Into(out skillDialog.buttonUp)),
            Ui.Label("Action", TextStyle.Note).Align(Anchor.Center).Dock(Anchor.Bottom, 44, 84, 24)
                .Into(out skillDialog.descText),
            Ui.PillButton("SkillDecide", "強化する").Width(270).Anchor(Anchor.Bottom, 0, 18)
                .Into(out skillDialog.button));

    /// <summary>
    /// Starts hidden and is switched on by Confirm.Open. The Others well is the parent that Open
    /// hides for an ability without text, so the text has to remain its direct child.
    /// </summary>
    private Node ConfirmBody() => Ui.Column("ReleaseConfirm", spacing: 10).Size(640, 0).Hidden()
        .Into(out confirm.rect).Children(
            ConfirmParam("Passion", confirm.passionParam),
            ConfirmParam("Cool", confirm.coolParam),
            ConfirmParam("Elegant", confirm.elegantParam),
            Ui.Well("Others").Size(560, 80).Children(
                Ui.RichText("Text", TextStyle.Body).Align(Anchor.Center).Fill(16, 8).Into(out confirm.otherText)),
            Ui.Row("Rate", spacing: 16).Size(560, 50).Children(
                Ui.Label("Caption", TextStyle.Note, "開放率"),
                Ui.RichText("Before", TextStyle.Strong).OneLine().Into(out confirm.prevReleaseRateText),
                Ui.Label("Arrow", TextStyle.Strong, "→"),
                Ui.RichText("After", TextStyle.Emphasis).OneLine().Into(out confirm.nextReleaseRateText)));

    /// <summary>
    /// The row objects already exist, so the nodes are written into the one passed in. The icon
    /// goes into the row's list, which SetParam walks.
    /// </summary>
    private static Node ConfirmParam(string name, Confirm.Param row) => Ui.Well(name).Size(560, 56)
        .Into(out row.gameObject).Children(
            Ui.Mark("Element").Size(36).Anchor(Anchor.Left, 22).Into(row.icons),
            Ui.RichText("Before", TextStyle.Strong).OneLine().Anchor(Anchor.Center, -90).Into(out row.beforeText),
            Ui.Label("Arrow", TextStyle.Strong, "→").Anchor(Anchor.Center, 10),
            Ui.RichText("After", TextStyle.Emphasis).OneLine().Anchor(Anchor.Center, 110).Into(out row.afterText));
}
