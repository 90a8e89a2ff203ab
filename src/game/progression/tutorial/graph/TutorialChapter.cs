using Mosslight.Engine.Graphs;

namespace Tutorial;

public sealed class TutorialChapter : NodeGraph;
