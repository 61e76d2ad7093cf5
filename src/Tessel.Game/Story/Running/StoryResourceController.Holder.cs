namespace Story;

partial class StoryResourceController
{
    /// <summary>One picture bundle or sound that the episode keeps loaded.</summary>
    public sealed class Holder(Holder.Type type, string assetPath = "", int bgmId = 0) : IEquatable<Holder>
    {
        public readonly string assetPath = assetPath;
        public readonly Type type = type;
        public readonly int bgmId = bgmId;
        public AssetBundleLoaderBase.Holder? holder;

        /// <summary>Loaded on demand, and kept until a window has once contained it.</summary>
        public bool isLocked;

        public bool isLoaded;
        public bool hasError;

        private bool isWanted;

        public enum Type
        {
            Asset,
            Voice,
            SE,
            BGM,
        }

        /// <summary>The load has ended, for better or worse.</summary>
        public bool IsLoaded => hasError || isLoaded;

        public void Load(Action<bool>? onComplete)
        {
            isWanted = true;
            switch (type, SoundManager.I.IfAlive())
            {
                case (Type.Asset, _):
                    AssetBundleLoader.I.Load(assetPath, Keep, _ => End(false));
                    break;
                case (Type.Voice, { } sound):
                    sound.Voice.LoadFromPath(assetPath, End, isIgnoreError: true);
                    break;
                case (Type.SE, { } sound):
                    sound.SE.LoadFromPath(assetPath, End, isIgnoreError: true);
                    break;
                case (Type.BGM, { } sound):
                    sound.BGM.Prelaod(assetPath, isCache: true, End);
                    break;
                default:
                    End(false);
                    break;
            }

            // A bundle's load cannot be called off, so it may arrive after a skip has unloaded everything.
            void Keep(AssetBundleLoaderBase.Holder bundle)
            {
                if (isWanted)
                {
                    holder = bundle;
                }
                else
                {
                    bundle.Release();
                }

                End(isWanted);
            }

            void End(bool succeeded)
            {
                (isLoaded, hasError) = (succeeded || type != Type.Asset, !succeeded);
                onComplete?.Invoke(succeeded);
            }
        }

        public void Unload()
        {
            var sound = SoundManager.I.IfAlive();
            switch (type)
            {
                case Type.Asset:
                    // Another screen may show the same texture, so it is left to be freed once nobody does.
                    holder?.Release();
                    break;
                case Type.Voice:
                    sound?.Voice.UnloadFromPath(assetPath);
                    break;
                case Type.SE:
                    sound?.SE.UnloadFromPath(assetPath);
                    break;
                case Type.BGM:
                    sound?.BGM.Unload(assetPath);
                    break;
            }

            (holder, isLoaded, isWanted) = (null, false, false);
        }

        public bool Equals(Holder? other) => other?.type == type && other.assetPath == assetPath;

        public override bool Equals(object? obj) => Equals(obj as Holder);

        public override int GetHashCode() => assetPath.GetHashCode();
    }
}
