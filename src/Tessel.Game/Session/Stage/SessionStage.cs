using PostProcess;
using Rendering;
using Tessel.OutGame;

namespace Tessel.SessionPlay;

/// <summary>
/// The stage of a battle: a paper theatre of flat planes under a perspective camera that keeps moving while the
/// battle runs, in the stage's fog, tinted in the session's colours, its picture fringed in time with the music, with
/// a screen at the back that shows the battle live and a supporting card's picture while its skill plays.
/// </summary>
public sealed partial class SessionStage : Component
{
    public const string StagePathFormat = "session/stage/stage_{0:D4}";
    public const string PropertyPathFormat = "session/property/sessionproperty{0:D4}";
    public const string VisionPath = "vision";
    public const string VisionFallbackPath = "bg_s_0001/vision/vision01";
    public const int StageLayer = Constant.LAYER_MASK_WORLD;
    public const int CharaLayer = Constant.LAYER_MASK_WORLD_FX;

    /// <summary>The strongest colour fringe, on the beat of the music.</summary>
    public const float BeatAberration = 0.4f;

    /// <summary>
    /// The share of the world resolution that the stage is drawn at: it stands behind the characters, which their
    /// own camera draws sharp over it, so a softer stage reads as depth and saves the software renderer many pixels.
    /// </summary>
    public const float StageDetail = 0.75f;

    /// <summary>How strongly the element's glow behind a supporting card's picture shows.</summary>
    private const float BackgroundAlpha = 0.85f;

    [Authored] internal Camera backgroundCamera;
    [Authored] internal Camera mainCharaCamera;
    [Authored] internal Camera rendererCamera;

    private Profile? m_PostEffectProfile;
    private Node stageObject = null!;
    private Node? cameraPosition;
    private Animator? cameraAnimator;
    private SpriteRenderer? screenImage;
    private SpriteRenderer? rendererCharaImage;
    private SpriteRenderer? rendererBackgroundImage;
    private Node? skillCharaObject;
    private SessionVisionCamera? visionControl;
    private float time;
    private int showCount;
    private bool isLockVisionControl;

    public Camera BackgroundCamera => backgroundCamera;

    public Camera MainCharaCamera => mainCharaCamera;

    /// <summary>The post effects on the stage's picture: a colour fringe that pulses with the music.</summary>
    public Profile? PostEffectProfile => m_PostEffectProfile;

    public SessionVisionCamera? Vision => visionControl;

    /// <summary>Plays the camera's moves on the stage's camera place.</summary>
    public Animator? CameraAnimator => cameraAnimator;

    public Node StageObject => stageObject;

    /// <summary>Seconds of the camera move under way; it starts the next one when it reaches 0.</summary>
    public float CameraTimeLeft => time;

    public static string GetCameraAnimationName(bool isFirst) =>
        SessionCameraShot.All[isFirst ? 1 : Chance.Range(1, SessionCameraShot.All.Length)].Name;

    public IEnumerator Prepare(SessionScene.InitParam param)
    {
        var stageId = param.Session.StageId;
        Node? template = null;
        var isLoaded = false;
        AssetBundleLoader.I.Load<Node>(
            string.Format(StagePathFormat, stageId), loaded => (template, isLoaded) = (loaded, true), _ => isLoaded = true);
        while (!isLoaded)
        {
            yield return null;
        }

        // Without its stage there is no battle to show: it is held back for good while the dialog leads to the title.
        if (!template.IsAlive())
        {
            SessionChibiCharas.OnLoadError();
            while (true)
            {
                yield return null;
            }
        }

        stageObject = template.Instantiate(Node);
        stageObject.Active = true;
        stageObject.SetLayerRecursively(StageLayer);

        // Without its fog the stage still plays; the asset layer reports the failed download.
        GlobalPropertyProfile? property = null;
        var answered = false;
        AssetBundleLoader.I.Load<GlobalPropertyProfile>(
            string.Format(PropertyPathFormat, stageId),
            loaded => (property, answered) = (loaded, true),
            _ => answered = true);
        while (!answered)
        {
            yield return null;
        }

        cameraPosition = stageObject.Find("Camera_position");
        cameraAnimator = cameraPosition?.Get<Animator>();
        foreach (var camera in (Camera[])[backgroundCamera, mainCharaCamera])
        {
            camera.Node.SetParent(cameraPosition, keepWorld: false);
            camera.Node.Initialize();
        }

        backgroundCamera.ApplyGlobalProperty(property);

        // The characters' camera draws onto the screen after the stage's effects, instead of sharing the stage's
        // buffer: the effects then pass the picture on in their own single pass, without a copy before and after.
        m_PostEffectProfile = backgroundCamera.ApplyPostEffect(BeatProfile());
        backgroundCamera.Node.Get<RenderingController>()?.SetDetail(StageDetail);
        ColorParts(param.Response);
        InitRenderer(param.Session);
        SessionManager.I.OnUpdateTimeNoStop.Add(UpdateBGM);
        SessionManager.I.OnUpdateTime.Add(UpdateCameraAnim);
        cameraAnimator?.Play(SessionCameraShot.StartShot);
    }

    /// <summary>Starts a camera move; the battle's time counts down its length before the next one.</summary>
    public IEnumerator PlayCameraAnim(bool isFirst)
    {
        cameraAnimator?.Play(GetCameraAnimationName(isFirst));
        yield return null;
        time = cameraAnimator?.State.Length ?? 0;
    }

    /// <summary>Waits until the camera's move under way has come to its end.</summary>
    public IEnumerator WaitCameraAnim()
    {
        while (cameraAnimator is { State.NormalizedTime: < 1 })
        {
            yield return null;
        }
    }

    /// <summary>The run-in of the opening.</summary>
    public void PlayStartShot() => cameraAnimator?.Play(SessionCameraShot.StartShot);

    /// <summary>The battle's cameras rest while another set fills the screen.</summary>
    public void SetCamerasEnabled(bool enabled)
    {
        foreach (var camera in (Camera[])[backgroundCamera, mainCharaCamera, rendererCamera])
        {
            camera.Enabled = enabled;
        }
    }

    /// <summary>A skipped run-in puts the camera at the end of the move under way.</summary>
    public void CompleteShot()
    {
        if (cameraAnimator is { } animator)
        {
            animator.Play(animator.State.Name, 1);
        }
    }

    public void UpdateCameraAnim(float deltaTime)
    {
        if (time <= 0)
        {
            return;
        }

        time -= deltaTime;
        if (time <= 0)
        {
            StartRoutine(PlayCameraAnim(false));
        }
    }

    /// <summary>The picture's colour fringe swells with each beat of the music.</summary>
    public void UpdateBGM(float deltaTime)
    {
        if (SoundManager.IsValid() && m_PostEffectProfile is { } profile)
        {
            var beat = SoundManager.I.BGM.IsAlive() ? SoundManager.I.BGM.Beat : 0;
            profile.ChromaticAberration.Intensity = Maths.Lerp(0, BeatAberration, beat);
        }
    }

    public void InitRenderer(Net.Session session)
    {
        var vision = stageObject.Find(VisionPath) ?? stageObject.Find(VisionFallbackPath);
        visionControl = rendererCamera.Node.GetOrAdd<SessionVisionCamera>();
        if (vision?.Get<Renderer>() is { } renderer)
        {
            visionControl.Initialize(mainCharaCamera, renderer);
        }

        skillCharaObject = stageObject.Find("vision/SkillChara");
        rendererCharaImage = skillCharaObject?.Get<SpriteRenderer>();
        rendererBackgroundImage = stageObject.Find("vision/SkillCharaBack")?.Get<SpriteRenderer>();
        skillCharaObject?.Active = false;
        screenImage = stageObject.Find("vision/ScreenImage")?.Get<SpriteRenderer>();
        screenImage?.Node.Active = false;
        showCount = 0;
        isLockVisionControl = false;
        if (!string.IsNullOrEmpty(session.ScreenAsset))
        {
            isLockVisionControl = true;
            visionControl.SetMoveEnable(false);
            AssetBundleLoader.I.Load<Sprite>(ResourcePath.GetSessionScreenPath(session.ScreenAsset), picture =>
            {
                if (screenImage.IsAlive() && picture is not null)
                {
                    screenImage.Sprite = picture;
                    screenImage.Node.LocalScale = new Vector3(VisionArea.Height / Math.Max(picture.Bounds.Height, 0.01f));
                    screenImage.Node.Active = true;
                }
            });
        }
    }

    public void ShowRendererCanvas(SessionBattleCard battleCard, ElementType type)
    {
        if (SessionManager.I.GetSkillImage(battleCard, false) is not { } picture || rendererCharaImage is null)
        {
            return;
        }

        showCount++;
        rendererBackgroundImage?.Color = ElementInfo.GetSessionColor(type).WithAlpha(BackgroundAlpha);
        rendererCharaImage.Sprite = picture;
        visionControl?.SetMoveEnable(false);
        var height = picture.Bounds.Height;
        skillCharaObject!.LocalScale = new Vector3(height > 0 ? SkillCharaHeight / height : 1);
        skillCharaObject.Active = true;
        rendererBackgroundImage?.Node.Active = true;
    }

    public void HideRendererCanvas()
    {
        showCount = Math.Max(0, showCount - 1);
        visionControl?.SetMoveEnable(!isLockVisionControl && showCount == 0);
        skillCharaObject?.Active = showCount > 0;
        rendererBackgroundImage?.Node.Active = showCount > 0;
    }

    protected override void OnFrame() => StageLens.FitToWindow(backgroundCamera, mainCharaCamera, rendererCamera);

    protected override void OnDestroyed()
    {
        if (SessionManager.IsValid())
        {
            SessionManager.I.OnUpdateTimeNoStop.Remove(UpdateBGM);
            SessionManager.I.OnUpdateTime.Remove(UpdateCameraAnim);
        }
    }

    private static Profile BeatProfile()
    {
        var profile = new Profile();
        profile.ChromaticAberration.IsEnable = true;
        profile.ChromaticAberration.Intensity = 0;
        return profile;
    }

    /// <summary>Parts take the session's colour or its music's, and the beat flashes from the colour of their part.</summary>
    private void ColorParts(SessionPrepareResponse response)
    {
        var stageColor = Utility.StringToColor(response.StageColor);
        var musicColor = response.Music is { } music ? Utility.StringToColor(music.Color) : (Color?)null;
        foreach (var part in stageObject.GetAllInChildren<SessionStageColor>(includeInactive: true))
        {
            if (part.Kind == SessionStageColor.Type.StageColor)
            {
                part.SetColor(stageColor);
            }
            else if (musicColor is { } color)
            {
                part.SetColor(color);
            }
        }

        foreach (var flash in stageObject.GetAllInChildren<BGMSyncColorFlash>(includeInactive: true))
        {
            if (flash.Node.Get<SessionStageColor>() is { } part)
            {
                flash.SetDefaultColor(part.Color);
            }
            else if (musicColor is { } color)
            {
                flash.SetDefaultColor(color);
            }
        }
    }
}
