using Vantor.AssetBundles;

namespace Vantor;

partial class AssetBundleLoaderBase
{
    /// <summary>
    /// A caller's reference to a bundle and its dependencies. One that is dropped without <see cref="Release"/> lets
    /// go when it is collected.
    /// </summary>
    public sealed class Holder
    {
        private readonly HolderRoot m_Root;
        private bool m_Released;

        /// <summary>A holder of no bundle.</summary>
        public Holder(string assetBundleName) => m_Root = new HolderRoot(assetBundleName);

        internal Holder(HolderRoot root)
        {
            m_Root = root;
            root.AddRef();
        }

        ~Holder() => ReleaseImpl(isManualRelease: false, unloadAll: false, unloadAllDepend: false);

        public string? Hash => m_Root.Hash;

        public string? Key => Hash;

        public string? key => Hash;

        /// <summary>Null once this holder is released or the loader is gone.</summary>
        private AssetBundleLoaderBase? Loader => !m_Released && IsValid() ? I : null;

        public Entity? LoadAsset(string name) => LoadAsset(name, typeof(Entity));

        public Entity? LoadAsset(string name, Type type) =>
            Loader is { } loader ? loader.impl.LoadAsset(loader, m_Root.Bundle, m_Root.Name, name, type) : null;

        public void LoadAssetAsync(string name, Action<Entity?>? callback) =>
            LoadAssetAsync(name, typeof(Entity), callback);

        public void LoadAssetAsync(string name, Type type, Action<Entity?>? callback)
        {
            if (Loader is { } loader)
            {
                loader.impl.LoadAssetAsync(loader, m_Root.Bundle, m_Root.Name, name, type, callback);
            }
        }

        public void LoadScene(string name, SceneLoadMode mode)
        {
            if (Loader is { } loader)
            {
                loader.impl.LoadScene(loader, m_Root.Bundle, m_Root.Name, name, mode);
            }
        }

        public void LoadSceneAsync(string name, SceneLoadMode mode, OnSceneLoadedDelegate? callback)
        {
            if (Loader is { } loader)
            {
                loader.impl.LoadSceneAsync(loader, m_Root.Bundle, m_Root.Name, name, mode, callback);
            }
        }

        /// <param name="unloadAll">Destroy the assets taken from the bundle when it is unloaded.</param>
        /// <param name="unloadAllDepend">With <paramref name="unloadAll"/>, those of its dependencies too.</param>
        public void Release(bool unloadAll = false, bool unloadAllDepend = false)
        {
            ReleaseImpl(isManualRelease: true, unloadAll, unloadAllDepend);
            GC.SuppressFinalize(this);
        }

        public override string ToString() => $"Holder({Hash})";

        internal HolderRoot GetRoot() => m_Root;

        private void ReleaseImpl(bool isManualRelease, bool unloadAll, bool unloadAllDepend)
        {
            if (!Interlocked.Exchange(ref m_Released, true))
            {
                m_Root.Release(isManualRelease, unloadAll, unloadAllDepend);
            }
        }
    }
}
