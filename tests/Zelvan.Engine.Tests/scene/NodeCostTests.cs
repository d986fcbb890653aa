/*
 * Keeps the memory cost of a node low and checks that what leaves may share or create late, such
 * as child lists and rotation, still behaves per node.
 */
namespace Zelvan.Engine.Tests;

public sealed class NodeCostTests
{
    sealed class Mark : Component;

    // A filled screen keeps tens of thousands of nodes, most of them leaves with one component.
    [Fact]
    public void ALeafWithOneComponentCostsLittleHeap()
    {
        const int Leaves = 1000;
        var parent = new Node();
        // One leaf goes in before counting, so first-use costs stay out of the figure; it is also
        // the + 1 in the child count.
        new Mark().Node.SetParent(parent);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Leaves; i++)
            new Mark().Node.SetParent(parent);
        // Counts all bytes allocated on this thread, garbage and growth of the parent's list
        // included.
        long perLeaf = (GC.GetAllocatedBytesForCurrentThread() - before) / Leaves;

        Assert.InRange(perLeaf, 0, 330);
        Assert.Equal(Leaves + 1, parent.Children.Count);
        Assert.All(parent.Children, leaf => Assert.Empty(leaf.Children));
    }

    [Fact]
    public void LeavesShareNoChildrenAndATurnComesAndGoes()
    {
        var node = new Node();
        var first = node.Attach(new Mark());
        var second = node.Attach(new Mark());
        first.Detach();
        Assert.Equal([second], node.Components);

        var leaf = new Node();
        var other = new Node();
        leaf.SetParent(node);
        // Giving one leaf a child list must not show up in another empty node.
        Assert.Empty(other.Children);
        Assert.Equal([leaf], node.Children);

        node.Size = new(10, 10);
        node.Angle = 90;
        Assert.Equal(new Vector3(0, 0, 90), node.Rotation);
        var turned = node.ToWorld(new Vector3(5, 5, 0));
        // A quarter turn takes (5, 5) to (-5, 5); rounding is allowed for here, but not once the
        // rotation is reset.
        Assert.Equal(-5, turned.X, 3);
        Assert.Equal(5, turned.Y, 3);
        node.Rotation = default;
        Assert.Equal(new Vector3(5, 5, 0), node.ToWorld(new Vector3(5, 5, 0)));
    }
}
