using Tessel.Content;

namespace Tessel.OutGame;

partial class PanelMenuStateOption
{
    /// <summary>Whether music videos stream or are kept, and the removal of those kept.</summary>
    public sealed class Video : Base
    {
        public ButtonExtension[] playMethodButtons = [];
        public ButtonExtension deleteButtom;
        private ButtonGroup playMethodGroup = new([]);

        public override void SetDefault()
        {
        }

        public override void Init(PanelMenuStateOption owner)
        {
            deleteButtom.SetClickAction(ClickDelete);
            playMethodGroup = new ButtonGroup(playMethodButtons);
            playMethodGroup.Init(ClickPlayMethod, Config.IsVideoStreaming ? 0 : 1, ButtonTapSound.ChangeTab);
        }

        public override void OnOpen(ButtonExtension defaultButton) => defaultButton.Node.Active = false;

        public void ClickPlayMethod(int index)
        {
            if (index != 0)
            {
                Config.SetVideoCacheOn();
            }
            else
            {
                Config.SetVideoCacheOff();
            }
        }

        /// <summary>The videos come back from the server when next played, so nothing is asked first.</summary>
        public void ClickDelete()
        {
            VideoManager.RemoveAllLiveCache();
            UIManager.I.OpenDialog(TextTemp.LiveCacheDelete);
        }
    }
}
