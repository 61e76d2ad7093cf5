namespace Tessel.SessionPlay;

/// <summary>
/// The stage of a battle: a paper theatre of flat planes under a perspective camera that keeps moving while the
/// battle runs, tinted in the session's colours, with a screen at the back that shows a supporting card's picture
/// while its skill plays.
/// </summary>
public sealed partial class SessionStage : Component
{
    public const string StagePathFormat = "session/stage/stage_{0:D4}";
    public const int StageLayer = Constant.LAYER_MASK_WORLD;
    public const int CharaLayer = Constant.LAYER_MASK_WORLD_FX;

    [Authored] internal Camera backgroundCamera;

    private Node stageObject = null!;
    private Node? cameraPosition;
    private SpriteRenderer? screenImage;
    private SpriteRenderer? rendererCharaImage;
    private Node? skillCharaObject;
    private SessionStageColor[] beatParts = [];
    private SessionCameraShot? shot;
    private float shotTime;
    private float time;
    private int showCount;

    public Camera BackgroundCamera => backgroundCamera;

    public Node StageObject => stageObject;

    /// <summary>Seconds of the camera move under way; it starts the next one when it reaches 0.</summary>
    public float CameraTimeLeft => time;

    public static string GetCameraAnimationName(bool isFirst) =>
        SessionCameraShot.All[isFirst ? 1 : Chance.Range(1, SessionCameraShot.All.Length)].Name;

    public IEnumerator Prepare(SessionScene.InitParam param)
    {
        var path = string.Format(StagePathFormat, param.Session.StageId);
        var template = Resources.Require<Node>(Templates.Exists(path) ? path : string.Format(StagePathFormat, 1));
        stageObject = template.Instantiate(Node);
        stageObject.Active = true;
        stageObject.SetLayerRecursively(StageLayer);
        cameraPosition = stageObject.Find("Camera_position");
        backgroundCamera.Node.SetParent(cameraPosition, keepWorld: false);
        var stageColor = Utility.StringToColor(param.Response.StageColor);
        var musicColor = param.Response.Music is { } music ? Utility.StringToColor(music.Color) : (Color?)null;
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

        beatParts = [.. stageObject.GetAllInChildren<SessionStageColor>(includeInactive: true)];
        InitRenderer(param.Session);
        SessionManager.I.OnUpdateTimeNoStop.Add(UpdateBGM);
        SessionManager.I.OnUpdateTime.Add(UpdateCameraAnim);
        PlaceCamera(SessionCameraShot.Named(SessionCameraShot.StartShot), 0);
        yield break;
    }

    /// <summary>Plays a camera move, and waits for its end.</summary>
    public IEnumerator PlayCameraAnim(bool isFirst)
    {
        shot = SessionCameraShot.Named(GetCameraAnimationName(isFirst));
        shotTime = 0;
        yield return null;
        time = shot.Seconds;
        while (shot is not null && shotTime < shot.Seconds)
        {
            yield return null;
        }
    }

    /// <summary>The run-in of the opening; a skip puts the camera at its end at once.</summary>
    public void PlayStartShot() => (shot, shotTime) = (SessionCameraShot.Named(SessionCameraShot.StartShot), 0);

    /// <summary>Turns the camera to the side that won, for its pair's celebration.</summary>
    public void ShowWinner(bool isPlayer)
    {
        shot = SessionCameraShot.Named(isPlayer ? "camera_session_move05" : "camera_session_move06");
        CompleteShot();
    }

    public void CompleteShot()
    {
        if (shot is not null)
        {
            shotTime = shot.Seconds;
            PlaceCamera(shot, 1);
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

    /// <summary>The coloured parts of the stage flash with the beat of the music.</summary>
    public void UpdateBGM(float deltaTime)
    {
        var beat = SoundManager.IsValid() && SoundManager.I.BGM.IsAlive() ? SoundManager.I.BGM.Beat : 0;
        foreach (var part in beatParts)
        {
            if (part.Kind == SessionStageColor.Type.MusicColor && part.Node.Get<SpriteRenderer>() is { } renderer)
            {
                renderer.Color = renderer.Color with { A = Maths.Lerp(0.25f, 0.6f, beat) };
            }
        }
    }

    public void InitRenderer(Net.Session session)
    {
        screenImage = stageObject.Find("vision")?.Get<SpriteRenderer>();
        skillCharaObject = stageObject.Find("vision/SkillChara");
        rendererCharaImage = skillCharaObject?.Get<SpriteRenderer>();
        skillCharaObject?.Active = false;
        showCount = 0;
    }

    public void ShowRendererCanvas(SessionBattleCard battleCard, ElementType type)
    {
        if (SessionManager.I.GetSkillImage(battleCard, false) is not { } picture || rendererCharaImage is null)
        {
            return;
        }

        showCount++;
        rendererCharaImage.Sprite = picture;
        var height = picture.Bounds.Height;
        skillCharaObject!.LocalScale = new Vector3(height > 0 ? 0.85f / height : 1);
        skillCharaObject.Active = true;
    }

    public void HideRendererCanvas()
    {
        showCount = Math.Max(0, showCount - 1);
        skillCharaObject?.Active = showCount > 0;
    }

    protected override void OnFrame()
    {
        if (shot is null || !cameraPosition.IsAlive())
        {
            return;
        }

        // The camera moves in battle time, standing still with the battle, but the opening's run-in always plays.
        var running = SessionManager.I.IsState(SessionState.InProgress) || shot.Name == SessionCameraShot.StartShot;
        if (running && shotTime < shot.Seconds)
        {
            shotTime += Clock.DeltaTime;
            PlaceCamera(shot, shotTime / shot.Seconds);
        }
    }

    protected override void OnDestroyed()
    {
        if (SessionManager.IsValid())
        {
            SessionManager.I.OnUpdateTimeNoStop.Remove(UpdateBGM);
            SessionManager.I.OnUpdateTime.Remove(UpdateCameraAnim);
        }
    }

    private void PlaceCamera(SessionCameraShot move, float t)
    {
        var (position, rotation) = move.At(t);
        cameraPosition!.LocalPosition = position;
        cameraPosition.LocalRotation = rotation;
    }
}
