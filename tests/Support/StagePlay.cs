using Escape.Desktop;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

/// <summary>A stage of the real catalogue, played headless from its own walkthrough.</summary>
static class StagePlay
{
    /// <summary>A new game of <typeparamref name="TStage"/>, played up to the line that taps <paramref name="node"/>.</summary>
    public static Playthrough UpTo<TStage>(string node)
        where TStage : Stage
    {
        var play = new Playthrough(Catalogue.Stages);
        Walkthrough.Of(Catalogue.Stages.OfType<TStage>().Single()).UpTo(node).Play(play);
        return play;
    }
}
