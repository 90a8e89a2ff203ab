using System.Text.Json.Nodes;
using Mosslight.Engine.Graphs;

namespace Mosslight.Content.Progression;

/// <summary>Reads the chapters under assets/tutorial, in the order of their file names.</summary>
public static class TutorialFiles
{
    /// <summary>Every node class of the game, and nothing else, may be named in a chapter.</summary>
    public static NodeGraphReader Reader { get; } = new(NodeKinds.Of<Node>(typeof(TutorialStepNode).Assembly), DataFile.Options);

    public static TutorialConfig Load() =>
        new([.. DataFile.List("tutorial", "*.json")
            .Select(file => Reader.Read<TutorialChapter>(file, DataFile.Read<JsonArray>(file)))]);
}
