using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

/// <summary>A panel that notes its hooks, and refuses entry where it is told to.</summary>
public sealed class ProbePanel : UIPanelBase<ProbePanel, ProbePanel.ProbeState>
{
    public enum ProbeState
    {
        Top,
        List,
        Forgetful,
        Refusing,
        Unbuilt, // declared for no screen: it has no template
    }

    public List<string> Trace { get; } = [];

    public bool Refuses { get; set; }

    public Page? ShownPage => currentStateClass as Page;

    public static ProbePanel Create(Node parent)
    {
        var (panel, page) = (new ProbePanel(), new Page());
        page.Layout();
        panel.Frame("Probe", [.. Enum.GetValues<ProbeState>()[..^1].Select(state => (state, page))])
            .With(panel).SetParent(parent);
        return panel;
    }

    public override bool CanEnter() => !Refuses;

    protected override void OnClose() => Trace.Add("close");

    protected override void OnChangeStateChanging(ProbeState nextState) => Trace.Add("changing");

    public sealed class Page : PanelChildStateBase<ProbePanel, ProbeState>
    {
        public override bool IsRecordParam => type != ProbeState.Forgetful;

        /// <summary>An inner view that the back action closes in place of leaving, as a board over a list.</summary>
        public bool IsInnerOpen { get; set; }

        public override bool CanEnter() => type != ProbeState.Refusing;

        /// <summary>The header's back button.</summary>
        public void TapHeadersBack() => ClickHeader();

        /// <summary>The back action, as an answer that comes after the state has been left runs it.</summary>
        public void RunBackAction() => OnClickHeader();

        public Node Layout() => Ui.Group("Page").With(this).Children(
            Ui.Group("Left").At(-100, 0).Into(out leftRectTransform),
            Ui.Group("Right").At(100, 0).Into(out rightRectTransform));

        protected override void OnInit() => owner.Trace.Add($"init {type}");

        protected override void OnEnter(ProbeState prevState) => owner.Trace.Add($"enter {type}");

        protected override void OnClickHeader()
        {
            owner.Trace.Add($"back {type} {(Node.Active ? "shown" : "hidden")}");
            if (!IsInnerOpen)
            {
                base.OnClickHeader();
                return;
            }

            IsInnerOpen = false;
            SetEscape();
        }

        protected override void OnExitEnd(ProbeState nextState) =>
            owner.Trace.Add($"left {type} {(Node.Active ? "active" : "hidden")}");
    }
}
