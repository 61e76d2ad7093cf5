/*
 * Loads a team's stage and sets up the cameras that film it. Prepare waits for the model and then
 * for its scene-wide values, switches on the parts of the grades reached, hangs both cameras on
 * the model's rig and last decides what the screen shows. A failed load ends in Fail, which does
 * not return, so the steps after it can count on what was loaded. Once prepared, the camera moves
 * shift the rig and thereby both cameras, while each frame fits their field of view to the
 * display.
 */
using PostProcess;
using Rendering;

namespace Tessel.OutGame.Voting.Stage;

/// <summary>
/// A team's stage: the model from its bundle, grown to the team's grade, with the camera rig that films it and the
/// characters, and the large screen at the back.
/// </summary>
public sealed class VoteStage : Component
{
    /// <summary>
    /// The id is padded to four digits, so stage 2 is looked up as vote/stage/stage_0002.
    /// </summary>
    public const string StagePathFormat = "vote/stage/stage_{0:D4}";
    public const string PropertyPathFormat = "vote/property/voteproperty{0:D4}";
    /// <summary>
    /// Follows the names of the nodes in the stored stage, so a change there must be made here too.
    /// </summary>
    public const string VisionPath = "Level/3/vision";
    public const int StageLayer = Constant.LAYER_MASK_WORLD;
    public const float MoveSeconds = 1;
    public const float ReturnSeconds = 0.5f;
    public const string LoadErrorMessage = "エラーが発生しました。タイトルへ戻ります。";
    /// <summary>
    /// Added to a character's world position: one at (0.08, 0, -0.22) puts the rig at (0.08, 0.1,
    /// -0.52), slightly above and in front.
    /// </summary>
    public static readonly Vector3 CloseUpOffset = new(0, 0.1f, -0.3f);

    [Authored] internal Camera backgroundCamera;
    [Authored] internal Camera mainCharaCamera;
    [Authored] internal Profile? profile;
    private Node? cameraRoot;
    private Node? stageObject;
    private List<Node> charaParents = [];
    private List<Node> levelObjs = [];
    /// <summary>
    /// Kept in world space because the moves work there. It is taken before any close-up, so the
    /// way back leads to the place the stage was built with.
    /// </summary>
    private Vector3 defaultCameraWorldPos;
    private float designedFieldOfView;
    [Authored] internal Camera rendererCamera;
    [Authored] internal SpriteRenderer screenImage;

    public Camera BackgroundCamera => backgroundCamera;

    public Camera MainCharaCamera => mainCharaCamera;

    public IReadOnlyList<Node> CharaParents => charaParents;

    public IReadOnlyList<Node> LevelObjs => levelObjs;

    /// <summary>Whether the stage's screen shows the characters live, rather than its still picture.</summary>
    public bool IsLive { get; private set; }

    /// <summary>A stage or profile that cannot be loaded leads to the title; the routine then never ends.</summary>
    public IEnumerator Prepare(VoteTarget voteTarget, Action? onLoadFailed = null)
    {
        var failed = false;
        Node? template = null;
        // A load that succeeds but brings null counts as failed; otherwise the wait below would
        // not end.
        AssetBundleLoader.I.Load<Node>(
            string.Format(StagePathFormat, voteTarget.StageAssetId),
            loaded => (template, failed) = (loaded, loaded is null),
            _ => failed = true);
        yield return new WaitTrue(() => template is not null || failed);
        if (failed || !this.IsAlive())
        {
            yield return Fail(onLoadFailed);
        }

        stageObject = template!.Instantiate(Node);
        stageObject.Active = true;
        stageObject.LocalPosition = Vector3.Zero;
        stageObject.LocalScale = Vector3.One;
        stageObject.LocalRotation = Quaternion.Identity;
        // The background camera films only this layer, so the parts that are switched off need it
        // as well, for when their grade is reached.
        stageObject.SetLayerRecursively(StageLayer);
        if (stageObject.Find("Chara_position") is { } places)
        {
            // The children's order decides which character stands where. If the node is missing
            // the list stays empty and no characters are loaded.
            charaParents = [.. places.Children];
        }

        // Must exist in every stage, since its position is read at once and the cameras hang on
        // it.
        cameraRoot = stageObject.Find("Camera_position")!;
        defaultCameraWorldPos = cameraRoot.Position;

        GlobalPropertyProfile? property = null;
        AssetBundleLoader.I.Load<GlobalPropertyProfile>(
            string.Format(PropertyPathFormat, voteTarget.StageAssetId),
            loaded => (property, failed) = (loaded, loaded is null),
            _ => failed = true);
        yield return new WaitTrue(() => property is not null || failed);
        if (failed || !this.IsAlive())
        {
            yield return Fail(onLoadFailed);
        }

        var grade = voteTarget.GetOpenedStageLevel();
        levelObjs = stageObject.Find("Level") is { } levels ? [.. levels.Children] : [];
        for (var i = 0; i < levelObjs.Count; i++)
        {
            // At grade 2 the first two levels are on and the third is off; at grade 0 all are off.
            // The order of the children counts here, not their names.
            levelObjs[i].Active = i < grade;
        }

        foreach (var camera in (Camera[])[backgroundCamera, mainCharaCamera])
        {
            // With the world placement dropped and the local values reset, both cameras take
            // exactly the place and view of the rig.
            camera.Node.SetParent(cameraRoot, keepWorld: false);
            camera.Node.LocalPosition = Vector3.Zero;
            camera.Node.LocalScale = Vector3.One;
            camera.Node.LocalRotation = Quaternion.Identity;
        }

        backgroundCamera.ApplyGlobalProperty(property);
        if (profile is not null)
        {
            backgroundCamera.ApplyPostEffect(profile);
        }

        backgroundCamera.BindChild(mainCharaCamera);
        // Parts that are switched off are included, so that levels above the current grade get
        // their colour too.
        foreach (var part in stageObject.GetAllInChildren<SessionPlay.SessionStageColor>(includeInactive: true))
        {
            part.SetColor(Color.White);
        }

        foreach (var flash in stageObject.GetAllInChildren<BGMSyncColorFlash>(includeInactive: true))
        {
            flash.SetDefaultColor(Color.White);
        }

        InitRenderer();
    }

    /// <summary>
    /// The screen counts as live only when its own switch is on in the bundle; the grades above it do not count, so a
    /// stage may keep its still picture at every grade.
    /// </summary>
    public void InitRenderer()
    {
        // Reuses the control if it is already there, so calling this again does not add a second
        // one.
        var control = rendererCamera.Node.GetOrAdd<SessionPlay.SessionVisionCamera>();
        var vision = stageObject?.Find(VisionPath);
        // Before a stage is loaded there is nothing to find, so the screen counts as not live and
        // the still picture is shown.
        IsLive = vision is { Active: true } && vision.Get<Renderer>() is not null;
        control.Enabled = IsLive;
        if (IsLive)
        {
            control.Initialize(mainCharaCamera, vision!.Get<Renderer>()!);
        }

        screenImage.Node.Active = !IsLive;
    }

    /// <summary>
    /// The target is a world position, and before the stage is prepared there is no rig, so nothing
    /// moves.
    /// </summary>
    public void MoveCameraPos(Vector3 position) =>
        cameraRoot?.MoveTo(position + CloseUpOffset, MoveSeconds).Tagged(this).OwnedBy(this);

    public void ResetCameraPos() => cameraRoot?.MoveTo(defaultCameraWorldPos, ReturnSeconds).Tagged(this).OwnedBy(this);

    /// <summary>
    /// Has to be kept before the first frame, because OnFrame overwrites the camera's own value.
    /// </summary>
    protected override void OnCreated() => designedFieldOfView = backgroundCamera.FieldOfView;

    protected override void OnFrame()
    {
        // Worked out from the designed angle, not the current one, so the result does not drift
        // from frame to frame and follows a change of the display's shape.
        var angle = StageLens.FieldOfViewFor(Display.Aspect, designedFieldOfView);
        backgroundCamera.FieldOfView = mainCharaCamera.FieldOfView = angle;
    }

    private static IEnumerator Fail(Action? onLoadFailed)
    {
        // Called before the dialog opens, so that the screen can let go of what it holds first.
        // The loop below then keeps Prepare from going on without its stage.
        onLoadFailed?.Invoke();
        UIManager.I.OpenDialog(LoadErrorMessage, AppGameScene.ReturnTitle, "");
        while (true)
        {
            yield return null;
        }
    }
}
