/*
 * Plays the fixture's small puzzle chain and breaks it on request. The Btn_ methods set flags, and
 * the flags decide what the views of VE00_Set show: three shakes free the match, the match burnt
 * at the stove gives Item_Plate_00, both plates in their sockets bring up the lock, and its
 * solution opens the chest with the key. The stage's Flaw is read at each use and swaps single
 * steps of this chain.
 */
using Escape.Template;

namespace Escape.Tests.Fixture;

/// <summary>A match falls from the bush and wins a plate at the stove; two plates uncover the lock that holds the key.</summary>
public sealed class VE00_GameObject : StageController
{
    static readonly string[] Sockets = ["Set_Plate_00", "Set_Plate_01"];

    int shakes;

    protected override string[] Flags => ["Set_Match_00", "ChestSolved", .. Sockets];
    /// <summary>
    /// Under the flaw the sockets stand in both lists, since Flags names them too.
    /// </summary>
    protected override string[] UnsavedFlags => Flaw == Flaw.SocketIsNotSaved ? ["Shaken", .. Sockets] : ["Shaken"];
    protected override string LastKey => Flaw == Flaw.ExitWantsAnotherKey ? "Item_Match_00" : base.LastKey;
    protected override Pace Pace => new() { Fade = .2 };

    Flaw Flaw => ((VE00_Stage)Stage).Flaw;

    public async Task Btn_Shake()
    {
        await Wait(.8);
        // The count rises before the test, so the third shake sets the flag (3 % 3 == 0) and the
        // first does not.
        if (++shakes % 3 == 0)
            Set("Shaken");
    }

    public Task Btn_Light() =>
        Use(
            "Item_Match_00",
            "Set_Match_00",
            async () =>
            {
                await Frame("Movie_Fire", 2);
                Reward("Item_Plate_00", step: 1);
            }
        );

    /// <summary>With nothing selected, a lone plate comes out again.</summary>
    public async Task Btn_Socket()
    {
        // Set_Plate_01 becomes Item_Plate_01, so a socket's flag is enough to find its plate.
        static string PlateOf(string socket) => socket.Replace("Set_", "Item_");
        if (Inventory.getSelectItemName() is "" && Sockets.FirstOrDefault(Is) is { } filled)
        {
            Set(filled, false);
            getItem(PlateOf(filled));
        }
        foreach (var socket in Sockets)
            await Use(PlateOf(socket), socket, () => Wait(1));
        await Replace(Sockets.All(Is) ? "ChestLock" : "Chest");
    }

    public Task Btn_Exit() => ExitDoor("OpenDoor", () => Wait(1));

    public async Task Btn_Stray()
    {
        switch (Flaw)
        {
            case Flaw.MatchCanBeBurntEarly:
                await Use("Item_Match_00", "Set_Match_00", () => Done);
                break;
            case Flaw.RewardIsGivenAgain when IsSelected("Item_Plate_00"):
                getItem("Item_Plate_00");
                break;
            case Flaw.ActionNeverEnds:
                // The condition stays false, so this task never completes.
                await Node.Until(() => false);
                break;
            case Flaw.ClipIsNotListed:
                Play("unlisted");
                break;
        }
    }

    protected override IEnumerable<Mechanism> Locks()
    {
        // Single throws unless the set holds exactly one code, the one that FaceFor put on the
        // chest's lock.
        var (code, opens) = (Stage.Set.Codes.Single(), OpensTo("OpenChest", .6, 1, step: 2));
        yield return Flaw == Flaw.SequenceEndsInZero
            ? new SequenceLock(code, "ChestSolved", opens)
            : new DialLock(code, "ChestSolved", opens);
    }

    /// <summary>
    /// Under the flaw, back lets taps through only in the drawer once Item_Plate_01 is set; showing
    /// another view blocks hits again.
    /// </summary>
    protected override void OnShown(string view)
    {
        // The walkthrough never comes back to the empty drawer.
        if (Flaw == Flaw.ViewTrapsThePlayer)
            Screen.zoomDBtn.BlocksHits = view != "Drawer" || !Is("Item_Plate_01");
    }
}
