/*
 * Checks what a copy of a node tree takes along, for live trees and for templates. Layout and
 * TableLayout build the trees that Templates.Of hands out, and Widget records what it could see
 * when it was created. Members marked Authored reach the copy, with references inside the tree
 * turned to the copy's own nodes; Scratch and SeenAtCreation are unmarked and start afresh.
 */
using System.Runtime.CompilerServices;

namespace Tessel.Runtime.Tests.Scenes;

public sealed class InstantiationTests : RuntimeTest
{
    [Fact]
    public void ACopyOfALiveHiddenTreePointsIntoItselfAndKeepsWhatLiesOutside()
    {
        var outside = new Node("outside");
        var original = new Node("original").Add<Widget>();
        var part = new Node("part", original.Node);
        original.Rows = [new Row { Target = part, Tags = ["x"] }, new Row { Target = outside }];
        original.Scratch = 5;
        original.Node.Active = false;

        var copy = original.Instantiate(outside);

        Assert.Same(copy.Node.Find("part"), copy.Rows[0].Target);
        Assert.Same(outside, copy.Rows[1].Target);
        Assert.Equal(["x"], copy.Rows[0].Tags);
        Assert.NotSame(original.Rows[0].Tags, copy.Rows[0].Tags);
        Assert.Equal(0, copy.Scratch);
        // The original was created while active and has a text here; null shows that it was not
        // copied and that the hidden copy has not been created yet.
        Assert.Null(copy.SeenAtCreation);
    }

    [Fact]
    public void ATemplateStaysInertAndItsCopyIsCreatedWiredAndInPlace()
    {
        var template = Templates.Of<Widget>();
        var parent = new Node("parent").Size(200, 100);

        var copy = template.Instantiate(parent);
        copy.Clicked!();

        // Part is wired and laid out before OnCreated: the parent's width of 200 less a margin of
        // 10 on both sides is 180.
        Assert.Equal("parent/Widget/Part 180", copy.SeenAtCreation);
        Assert.Null(template.SeenAtCreation);
        // Count adds 1 and the lambda 10, both on the copy, although Layout bound them to the
        // template's widget.
        Assert.Equal((11, 0), (copy.Scratch, template.Scratch));
    }

    [Fact]
    public void ATemplateNobodyHoldsIsBuiltAgainOnceOthersHaveBeenUsedSinceAndOneHeldStaysTheSame()
    {
        var kept = Templates.KeptBuilt;
        // The limit is shared by the whole process, so it is put back even when an assertion
        // fails. With room for one, using Table pushes out Widget.
        Templates.KeptBuilt = 1;
        try
        {
            var unheld = UsedAndDropped();
            var held = Templates.Of<Table>();
            GC.Collect();
            Assert.False(unheld.IsAlive);

            Assert.NotNull(Templates.Of<Widget>().Part);
            GC.Collect();
            Assert.Same(held, Templates.Of<Table>());
        }
        finally
        {
            Templates.KeptBuilt = kept;
        }

        // Inlined, the method could leave a reference to the template in the caller's frame and
        // keep it from being collected.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference UsedAndDropped() => new(Templates.Of<Widget>());
    }

    [Fact]
    public void ACopyKeepsABaseFieldWhoseNameIsRepeatedAndATablesWayOfComparing()
    {
        var original = new Node("original").Attach(new Table { Enabled = false });

        var copy = original.Instantiate();

        Assert.False(copy.Enabled);
        // The key was stored as "key", so it is found only if the copied dictionary still ignores
        // case.
        Assert.True(copy.enabled.ContainsKey("KEY"));
    }

    [Template]
    private static Node Layout(Widget widget)
    {
        widget.Clicked = widget.Count;
        widget.Clicked += () => widget.Scratch += 10;
        return Ui.Group("Widget").Fill().Children(Ui.Group("Part").Fill(10).Into(out widget.Part));
    }

    [Template]
    private static Node TableLayout(Table table) => Ui.Group("Table");

    private sealed class Row
    {
        public Node? Target { get; init; }

        public List<string> Tags { get; init; } = [];
    }

    private sealed class Table : Component
    {
        [Authored] public Dictionary<string, int> enabled = new(StringComparer.OrdinalIgnoreCase) { ["key"] = 1 };
    }

    private sealed class Widget : Component
    {
        [Authored] public Node? Part;

        [Authored] public Row[] Rows { get; set; } = [];

        [Authored] public Action? Clicked { get; set; }

        public int Scratch { get; set; }

        public string? SeenAtCreation { get; private set; }

        public void Count() => Scratch++;

        protected internal override void OnCreated() => SeenAtCreation = $"{Part?.Path} {Part?.Size.X}";
    }
}
