using Rendering;

namespace PostProcess;

/// <summary>Holds the types of the post effects.</summary>
public partial class PostProcessingProfileBase : Asset
{
    /// <summary>One effect and its parameters. A batched one is part of the combined pass.</summary>
    public abstract class ProfileBase
    {
        [Authored] public bool isEnable;

        /// <summary>Stays false when the graphics quality does not allow the effect.</summary>
        public bool IsEnable
        {
            get => isEnable;
            set => isEnable = value && Settings.CanEnablePostEffect(GetEffectKey());
        }

        public abstract string GetEffectKey();

        public virtual bool HasBatchProcess() => true;

        public virtual bool HasUnbatchProcess() => false;

        public virtual void Init() => IsEnable = isEnable;

        public virtual void PreProcess(RenderTexture source)
        {
        }

        public virtual void SetProperties(Material material)
        {
        }

        public virtual void EndOfProcess()
        {
        }

        /// <summary>Runs the effect's own passes. True when the result is in the destination.</summary>
        public virtual bool OnUnbacthingRenderProcess(RenderTexture source, RenderTexture destination) => false;

        public virtual void OnDestroy()
        {
        }

        /// <summary>Makes the effect's keyword follow its switch, and says whether it is on.</summary>
        protected bool ApplyKeyword(Material material)
        {
            material.Values.SetKeyword(GetEffectKey(), isEnable);
            return isEnable;
        }
    }
}
