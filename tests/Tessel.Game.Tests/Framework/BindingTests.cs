/*
 * Tests the binding of nodes to view models: binders under a BindingRoot look up their path in the
 * root's model and show the value when a frame is stepped. Each test attaches values to a model,
 * calls Step and reads labels or the active state of nodes. List rows carry their own BindingRoot
 * and model, and a click there can still reach a command of the outer model.
 */
using Vantor.MVVM;

namespace Tessel.Game.Tests.Framework;

public sealed class BindingTests : RuntimeTest
{
    private readonly ViewModel model = new();
    private readonly BindingRoot root;

    public BindingTests()
    {
        root = new Node("Root").Add<BindingRoot>();
        root.SetViewModel(model);
    }

    [Fact]
    public void BindersShowOneFetchOfAPathAndOnlyAfterAChangeOfVersion()
    {
        var (value, fetches) = (5, 0);
        // A function instead of a plain value, so the test can count how often the model asks for
        // it.
        model.Attach("count", () =>
        {
            fetches++;
            return value;
        });
        var label = AddLabel(root.Node, "count");
        Node[] switched =
        [
            new Node("", root.Node).Attach(new IntActiveBinder { m_Path = "count", m_Value = 5 }).Node,
            new Node("", root.Node).Attach(new StringActiveBinder { m_Path = "count", m_Value = "6" }).Node,
            new Node("", root.Node).Attach(new BoolActiveBinder { m_Path = "count" }).Node,
        ];
        Step();
        value = 6;
        // The value is now 6, but the model's version has not changed: the label keeps "5", and
        // four binders on one path have cost a single fetch.
        Step();
        Assert.Equal(("5", 1), (label.Text, fetches));
        // The integer 5 matches the first binder. The string binder compares with the text "6",
        // and the bool binder leaves its node inactive for an integer.
        Assert.Equal([true, false, false], switched.Select(node => node.Active));

        model.SetDirty();
        Step();
        Assert.Equal("6", label.Text);
        Assert.Equal([false, true, false], switched.Select(node => node.Active));
    }

    [Fact]
    public void ABinderInsideAHiddenNodeShowsItsValueAsSoonAsTheNodeDoes()
    {
        var panel = new Node("Panel", root.Node);
        panel.Attach(new BoolActiveBinder { m_Path = "open" });
        var label = AddLabel(panel, "title");
        model.Attach("open", true);
        model.Attach("title", "Hello");
        // One step has to open the panel and fill the label inside it; a label still empty here
        // would flash for a frame.
        Step();

        Assert.Equal("Hello", label.Text);
    }

    [Fact]
    public void AnotherModelIsPresentedEvenAtTheSameVersion()
    {
        var label = AddLabel(root.Node, "name");
        // Both models are built by the same calls and so have equal versions; comparing versions
        // alone would leave "first" on the label.
        foreach (var name in new[] { "first", "second" })
        {
            root.SetViewModel(Named(name));
            Step();
            Assert.Equal(name, label.Text);
        }
    }

    [Fact]
    public void AListMakesAnElementPerModelWhoseClicksClimbToTheOuterModel()
    {
        var template = Node.Detached("Row", isRect: true);
        template.Add<BindingRoot>();
        template.Add<Button>();
        template.Add<CollectionIndexArgumentProvider>();
        template.Attach(new ClickCommander { m_EventName = "pick" });
        AddLabel(template, "name");
        var list = new Node("List", root.Node).Attach(new ListBinder { m_Path = "rows", m_Template = template }).Node;
        // No index can be -1, so the final value shows that the command ran with the row's index.
        var picked = -1;
        model.Command<int>("pick", index => { picked = index; });
        model.Attach("rows", new[] { Named("a"), Named("b"), Named("c") });
        Step();
        model.Attach("rows", new[] { Named("d"), Named("e") });
        Step();

        Assert.Equal(["d", "e"], list.GetAllInChildren<Label>(true).Select(label => label.Text));
        // The row models hold just "name", so "pick" has to be found further up, in the root's
        // model.
        list.Children[1].Require<Button>().Clicked!();
        Assert.Equal(1, picked);
    }

    private static ViewModel Named(string name)
    {
        var named = new ViewModel();
        named.Attach("name", name);
        return named;
    }

    private static Label AddLabel(Node parent, string path)
    {
        var node = Node.Detached("Label", isRect: true);
        var label = node.Add<Label>();
        node.Attach(new TextBinder { m_Path = path });
        // The node joins the tree last, when its label and binder are both in place.
        node.SetParent(parent);
        return label;
    }
}
