/*
 * Compares the text that baking would write for each camera document with the stored resource of
 * the same name.
 */
using Content;
using Content.Cameras;

namespace Tests.Cameras;

public sealed class CameraTuningTests : WorldTest
{
    [Fact]
    public void CommittedDocumentsAreWhatBakingWrites()
    {
        GameContent.Install();

        Assert.All(CameraTuning.Documents(), baked =>
            Assert.True(baked.Text == TextResources.Load(baked.Name), $"{baked.Name} is stale: run ./workbench.sh bake"));
    }
}
