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

        public override bool CanEnter() => type != ProbeState.Refusing;

        public Node Layout() => Ui.Group("Page").With(this).Children(
            Ui.Group("Left").At(-100, 0).Into(out leftRectTransform),
            Ui.Group("Right").At(100, 0).Into(out rightRectTransform));

        protected override void OnInit() => owner.Trace.Add($"init {type}");

        protected override void OnEnter(ProbeState prevState) => owner.Trace.Add($"enter {type}");

        protected override void OnExitEnd(ProbeState nextState) =>
            owner.Trace.Add($"left {type} {(Node.Active ? "active" : "hidden")}");
    }
}
