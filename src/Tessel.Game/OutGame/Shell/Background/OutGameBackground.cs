namespace Tessel.OutGame;

/// <summary>
/// The backdrop of the shell and the title: a sky that breathes, a tiling that drifts with the game's clock, and an
/// effect. All three go on under a dialog's dim: the drifting tiling alone keeps the screen beneath from being shown
/// as a kept picture, so holding the effect there would save nothing.
/// </summary>
public sealed partial class OutGameBackground : Component
{
    private const float BACKGROUND_FADE_TIME = 5f;
    private const float TileSpeed = -0.045f;

    [Authored] private Node backgroundRoot;
    [Authored] private LoadingImage backgoundFadeImage1;
    [Authored] private LoadingImage backgoundFadeImage2;
    [Authored] private RawImage backgoundTileImage;
    [Authored] private Node backgroundEffectResource;
    [Authored] private Node[] backgroundEffectResources;
    private float backgroundFadeTime;
    private bool isBackgroundTimeReverse;
    private Node? backgroundEffectObject;
    private Node? m_altBackgroundEffectObject;
    private Sprite? m_defaultBackgroudSprite;
    private int wantedGradation;
    private bool? isWanted;

    private int LastTheme => backgroundEffectResources.Length - 1;

    /// <summary>Leaves the background hidden.</summary>
    public void Init()
    {
        ScrollTiles();
        isBackgroundTimeReverse = false;
        backgroundEffectObject = backgroundEffectResource.Instantiate(backgroundRoot);
        backgroundRoot.Active = false;
        isWanted = null;
        m_defaultBackgroudSprite = backgoundFadeImage1.Sprite;
    }

    public void SetEnable(bool enable) => (backgroundRoot.Active, isWanted) = (enable, enable);

    /// <summary>
    /// Shows the background when the shell opens, unless the first screen, whose own backdrop may cover all of it,
    /// has hidden it meanwhile.
    /// </summary>
    public void Reveal() => backgroundRoot.Active = isWanted ?? true;

    public void SetEnableBackgroundEffect(bool enable) => backgroundEffectObject.SetActiveCheck(enable);

    /// <summary>Shows a theme's sky once it has loaded; below 1, the usual one.</summary>
    public void ChangeBackgroundFadeImage(int type)
    {
        if (type < 1)
        {
            ResetBackgroundFadeImage();
            return;
        }

        var theme = wantedGradation = Math.Min(type, LastTheme);
        AssetBundleLoader.I.Load<Sprite>(ResourcePath.GetSugorokuBackgroundSpritePath(theme), sprite =>
        {
            if (wantedGradation == theme && sprite is not null)
            {
                SetGradation(sprite);
            }
        });
    }

    public void ResetBackgroundFadeImage()
    {
        wantedGradation = 0;
        SetGradation(m_defaultBackgroudSprite ??= backgoundFadeImage1.Sprite!);
    }

    /// <summary>Shows a theme's effect in place of the one that is showing.</summary>
    public void ChangeBackgroundEffect(int type)
    {
        SetEnableBackgroundEffect(false);
        Utility.DestroySceneObject(m_altBackgroundEffectObject);
        m_altBackgroundEffectObject =
            backgroundEffectResources[Math.Clamp(type, 0, LastTheme)].Instantiate(backgroundRoot);
    }

    public void ResetBackgroundEffect()
    {
        if (backgroundEffectObject is not null)
        {
            SetEnableBackgroundEffect(true);
            Utility.DestroySceneObject(m_altBackgroundEffectObject);
        }
    }

    protected override void OnFrame()
    {
        backgroundFadeTime += isBackgroundTimeReverse ? -Clock.DeltaTime : Clock.DeltaTime;
        isBackgroundTimeReverse =
            isBackgroundTimeReverse ? backgroundFadeTime > 0 : backgroundFadeTime >= BACKGROUND_FADE_TIME;
        var cooling = 1 - (backgroundFadeTime / BACKGROUND_FADE_TIME);
        backgoundFadeImage2.Color = backgoundFadeImage2.Color.WithAlpha(cooling);
        backgoundFadeImage1.Color = Color.Lerp(Palette.White, backgoundFadeImage2.Color.WithAlpha(1), cooling);
        ScrollTiles();
    }

    protected override void OnDestroyed() => backgroundEffectObject?.Destroy();

    private void SetGradation(Sprite sprite)
    {
        backgoundFadeImage1.Set(sprite, false);
        backgoundFadeImage2.Set(sprite, false);
    }

    // The size is taken anew each time, because the window can be resized. The place comes from the clock alone, so
    // that the drift never depends on which frames ran.
    private void ScrollTiles()
    {
        var texture = backgoundTileImage.Source!;
        var repeats = backgoundTileImage.Node.Size / new Vector2(texture.Width, texture.Height);
        if (repeats.X > 0)
        {
            var x = (float)(Clock.PreciseTime * TileSpeed);
            backgoundTileImage.UvRect = new Rect(x, x * repeats.Y / repeats.X, repeats.X, repeats.Y);
        }
    }
}
