/*
 * Checks when LampShow.Repeat starts its show, and that it ends with the node it belongs to.
 */
using Escape.Template;

namespace Escape.Tests.Locks;

public sealed class LampShowTests : Rig
{
    [Fact]
    public void AShowRepeatsWithARestForAsLongAsItsVisitLastsAndNoLonger()
    {
        var visit = Scene.Add(new Node("Visit", Rect.Around(Vector2.Zero, 10)));
        var shown = 0;
        // The show runs from second 1 to 2, rests until 4 and starts again, so the checks fall at
        // .9, 1.1 and 4.1.
        Start(() =>
            LampShow.Repeat(
                visit,
                async () =>
                {
                    shown++;
                    await visit.Wait(1);
                },
                first: 1,
                rest: 2
            )
        );
        Wait(.9);
        Assert.Equal(0, shown);
        Wait(.2);
        Assert.Equal(1, shown);
        Wait(3);
        Assert.Equal(2, shown);
        visit.Destroy();
        Wait(10);
        Assert.Equal(2, shown);
        Assert.Empty(Log.Errors);
    }
}
