/*
 * Holds one graph of tutorial nodes and picks out its steps.
 */
using Mosslight.Engine.Graphs;

namespace Tutorial;

public sealed class TutorialChapter : NodeGraph
{
    public IEnumerable<TutorialStepNode> EnumerateStepNodes() => Nodes.OfType<TutorialStepNode>();
}
