namespace Tessel.Chibi;

/// <summary>
/// Turns a card or a model's bundle name into a chibi at the scene's root, which the caller then owns. A load cannot be
/// cancelled: its callbacks come even if the caller has gone.
/// </summary>
public static class ChibiCharaLoader
{
    public const string MODEL_PATH_ROOT = "charamodel/";

    public delegate void OnLoaded(ChibiChara chibiChara, string path);

    public delegate void OnDataLoaded(Card card, Chara? chara);

    public delegate void OnError();

    public static void Load(Param param)
    {
        CompileAhead();
        if (!GlobalDataManager.IsValid())
        {
            param.onError?.Invoke();
        }
        else if (!string.IsNullOrEmpty(param.modelPath))
        {
            LoadModel(param, param.modelPath);
        }
        else
        {
            LoadData(
                param.cardId, (card, _) =>
                    LoadModel(param, GetChibiCharaModelPath(card, param.ImageType)), param.onError);
        }
    }

    /// <summary>
    /// Reads a model's bundles and its tree for a load that is to come, which then finds them open, and keeps them until
    /// it is disposed of. Only a model that is on the device is read, so that nothing is downloaded before its time.
    /// </summary>
    public static IDisposable? ReadAhead(string path)
    {
        if (!AssetBundleLoader.IsValid() || !AssetBundleLoader.I.IsCached(AssetBundleLoader.I.WithBundleExt(path)))
        {
            return null;
        }

        CompileAhead();
        var read = new ModelReadAhead(AssetBundleLoader.PathToAssetName(path));
        AssetBundleLoader.I.Load(path, read.Keep, _ => { });
        return read;
    }

    /// <summary>
    /// Fetches a card and its character. When the card cannot be had, only <paramref name="onError"/> runs.
    /// </summary>
    public static void LoadData(int cardId, OnDataLoaded? onLoaded, OnError? onError = null) =>
        GlobalDataManager.I.Data.Card.GetOrRequest(cardId, card =>
        {
            if (card is null)
            {
                onError?.Invoke();
                return;
            }

            GlobalDataManager.I.Data.Chara.GetOrRequest(card.CharaId, chara => onLoaded?.Invoke(card, chara));
        });

    /// <summary>A card with a single model uses it for both image types.</summary>
    public static string GetChibiCharaModelPath(Card card, CardImageType imageType = CardImageType.Normal) =>
        MODEL_PATH_ROOT + card.ModelNames?.Take((int)imageType + 1).LastOrDefault();

    private static void LoadModel(Param param, string path) => AssetBundleLoader.I.Load<Node>(
        path,
        template =>
        {
            if (template?.Get<ChibiChara>() is not { } original)
            {
                param.onError?.Invoke();
                return;
            }

            AssetBundleLoader.I.StartRoutine(Make(param, path, original));
        },
        _ => param.onError?.Invoke());

    /// <summary>
    /// Copies the model a frame after its tree was read from the bundle: each takes a good part of a frame.
    /// </summary>
    private static IEnumerator Make(Param param, string path, ChibiChara original)
    {
        yield return null;
        if (!original.IsAlive())
        {
            param.onError?.Invoke();
            yield break;
        }

        var chibi = original.Instantiate();

        // Its creation hooks run now; it is shown only once it is handed over, with its motions, so that it is not
        // drawn at the root while its controllers still load. Its pictures go to the device meanwhile, a band at a
        // time, rather than all in the frame that first shows it.
        chibi.Node.Active = true;
        chibi.Node.Active = false;
        Graphics.SendAhead(chibi.Node);
        LoadControllers(param, path, chibi);
    }

    private static void LoadControllers(Param param, string path, ChibiChara chibi)
    {
        if (param.animCtrlPathList.Count == 0)
        {
            HandOver(param, path, chibi);
            return;
        }

        AssetBundleLoader.I.Load<MotionController>(
            [.. param.animCtrlPathList],
            controllers =>
            {
                if (!chibi.IsAlive() || controllers.Any(controller => controller is null))
                {
                    Fail();
                    return;
                }

                chibi.Animation.SetAnimator(controllers);
                HandOver(param, path, chibi);
            },
            _ => Fail());

        void Fail()
        {
            chibi.Node.Destroy();
            param.onError?.Invoke();
        }
    }

    private static void HandOver(Param param, string path, ChibiChara chibi)
    {
        chibi.Node.Active = true;
        param.onLoaded(chibi, path);
    }

    // The first figure's code is compiled while its bundles load, not in the frame in which it is made and shown.
    private static void CompileAhead() => Precompile.InBackground(nameof(ChibiCharaLoader), () =>
        Precompile.InNamespaces(typeof(ChibiChara).Assembly, typeof(ChibiChara).Namespace!)
            .Concat(Precompile.InNamespaces(typeof(MotionController).Assembly, typeof(MotionController).Namespace!)));

    /// <summary>Holds a model's bundles, and its tree once it has been read, while it is not disposed of.</summary>
    private sealed class ModelReadAhead(string treeName) : IDisposable
    {
        private AssetBundleLoader.Holder? holder;

        // The bundle forgets a tree that nobody refers to.
        private Entity? tree;
        private bool isDisposed;

        public void Keep(AssetBundleLoader.Holder held)
        {
            if (isDisposed)
            {
                held.Release();
                return;
            }

            holder = held;
            held.LoadAssetAsync(treeName, typeof(Node), read => tree = isDisposed ? null : read);
        }

        public void Dispose()
        {
            (isDisposed, tree) = (true, null);
            holder?.Release();
            holder = null;
        }
    }

    /// <summary>A load request.</summary>
    public sealed class Param
    {
        /// <summary>The bundles of further controllers, in the order in which they are searched for a state.</summary>
        public List<string> animCtrlPathList = [];
        public OnLoaded onLoaded = null!;
        public OnError? onError;

        public Param(int cardId, CardImageType imageType = CardImageType.Normal)
        {
            this.cardId = cardId;
            ImageType = imageType;
        }

        public Param(CardImage cardImage)
            : this(cardImage.CardId, cardImage.ImageType)
        {
        }

        public Param(string modelPath) => this.modelPath = modelPath;

        /// <summary>When set, this bundle is loaded and the card is not looked up.</summary>
        public string modelPath { get; set; } = "";

        public int cardId { get; }

        public CardImageType ImageType { get; }
    }
}
