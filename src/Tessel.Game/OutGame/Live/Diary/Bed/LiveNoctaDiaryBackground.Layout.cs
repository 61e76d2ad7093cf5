using PostProcess;
using Tessel.Chibi;

namespace Tessel.OutGame;

// The room is a talk's stage drawn under the interface: a world unit is 2200 layout units, the floor stands above the
// footer, and the ornaments hang in a group scaled so that their offset of ten lifts them clear of any screen.
partial class LiveNoctaDiaryBackground
{
    public const string TemplatePath = "Prefab/OutGame/LiveNoctaDiaryBackground";
    public const string DayPicture = "story/common/bg/bg_02_109_d_01";
    public const string NightPicture = "story/common/bg/bg_02_109_n_01";

    private const float UnitsPerWorldUnit = 2200;
    private const float OrnamentScale = 100;
    private const float FloorHeight = 150;

    [Template(TemplatePath)]
    private static Node Layout(LiveNoctaDiaryBackground bed)
    {
        var root = TalkStage.Layout("NoctaDiaryBed", UnitsPerWorldUnit, cameraDepth: 0, out var stage, hint: "");
        bed.backgroundCamera = stage.Camera;

        // The effects give the camera a picture of its own, which it clears: the day and the night are both see-through
        // while they trade places, and the last frame would show through them.
        (stage.Camera.ClearMode, stage.Camera.Background) = (ClearMode.Color, Palette.Night);
        bed.postEffectController = stage.Camera.Node.Add<PostEffectController>();
        (bed.profile, bed.profileList) = (new Profile { Name = "NoctaDiaryTop" }, ListProfile());
        stage.Floor.Anchor(Anchor.Bottom, 0, FloorHeight);
        var scenery = stage.Floor.Parent!;
        scenery.Find("Backdrop")!.Active = false;
        scenery.Find("Hint")!.Active = false;
        scenery.Children(
            Ui.Picture("Day").Cover(1.6f).NoHits().Into(out LoadingImage day),
            Ui.Picture("Night").Cover(1.6f).NoHits().Into(out LoadingImage night),
            Ui.Group("Ornaments").Anchor(Anchor.Top).Scale(OrnamentScale).Children(
                Ui.Image("Sun", Skin.NoctaDiarySun).Size(2.2f).At(-3.6f, -1.8f).NoHits().Into(out bed.defaultOrnament),
                Ui.Image("Moon", Skin.LiveStartMoon).Size(3.2f).At(3.8f, -2f).NoHits().Into(out bed.sleepOrnament)));
        bed.daytimeSprite = day;
        bed.nightSprite = night;
        stage.Floor.MoveToLastSibling();
        stage.Floor.Children(
            Ui.Image("NormalBed", Skin.LiveStartBed).Size(760, 400).Pivot(Anchor.Bottom).At(0, -50).NoHits()
                .Into(out bed.m_normalBed),
            NoctaDiaryBedController.Layout("CourseBed", out bed.m_noctaDiaryBedController));

        // The markers stand in the world, measured from the floor in the middle of the screen.
        return root.Children(
            Ui.Point("Chara").Into(out bed.charaRoot),
            Ui.Point("Start").At(-0.45f, 0).Into(out bed.charaStartTrans),
            Ui.Point("End").At(-0.23f, 0).Into(out bed.charaEndTrans),
            Ui.Point("Sleep").At(-0.02f, 0.05f).Into(out bed.charaSleepTrans),
            Ui.Point("WakeupStart").At(0.2f, 0).Into(out bed.charaWakeupStartTrans),
            Ui.Point("WakeupEnd").At(0.5f, 0).Into(out bed.charaWakeupEndTrans))
            .OnLayer(Constant.LAYER_MASK_WORLD);
    }

    /// <summary>Darkens the room and cools it a little, so that the list's rows stand out over it.</summary>
    private static Profile ListProfile()
    {
        var profile = new Profile { Name = "NoctaDiaryList" };
        profile.Color.isEnable = true;
        profile.Color.MultiplyColor = new Color(0.55f, 0.55f, 0.66f);
        return profile;
    }
}
