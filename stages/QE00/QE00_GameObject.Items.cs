/*
 * Lets the ball and the hammer be used on each other from either one's item view, both through
 * SmashBall, and flips the hex wrench between its two sides.
 */
namespace Escape.Stages.QE00;

public sealed partial class QE00_GameObject
{
    public Task Script_Btn_Item_PingPongBall00_00() => SmashBall(selected: "Item_NailHammer00_00");

    public Task Script_Btn_Item_NailHammer00_00() => SmashBall(selected: "Item_PingPongBall00_00");

    public Task Btn_Item_HexWrench00_00() => TurnItem("Item_HexWrench00_01");

    public Task Btn_Item_HexWrench00_01() => TurnItem("Item_HexWrench00_00");

    /// <summary>The hammer cracks the heavy ping-pong ball, and the till's key that was inside falls out.</summary>
    async Task SmashBall(string selected)
    {
        if (!IsSelected(selected))
            return;
        Inventory.closeItemPanel();
        // Both are removed by name, so the outcome is the same whichever of the two was selected.
        delItem("Item_PingPongBall00_00", "Item_NailHammer00_00");
        Step(20);
        Set("Set_Item_PingPongBall00_00");
        await Movie("PingPongBall00", "hirate");
        Reward("Item_SmallKey00_00");
    }
}
