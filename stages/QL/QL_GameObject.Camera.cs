namespace Escape.Stages.QL;

public sealed partial class QL_GameObject
{
    const string CameraUp = "R00_Camera00_00";
    const string CameraDown = "R00_Camera00_01";

    bool Watching(string camera) => Depth == 1 && Top.Name == camera;

    bool CoinHeld => Inventory.getSelectItemName() == "Item_Coin_00";

    // Named with "Script_", so that the remote's pick-up in the player, whose name ends alike, is not bound to it.
    /// <summary>The remote's one key swings the camera the other way, while the camera is looked at; otherwise it turns the remote over.</summary>
    public Task Script_Btn_Item_Get_RemoteController_00() =>
        CoinHeld ? MakeBattery()
        : Watching(CameraUp) ? TurnDown(fromDownKey: false)
        : Watching(CameraDown) ? TurnUp()
        : TurnItem("Item_RemoteController_01");

    public Task Btn_Item_Get_RemoteController_01() => CoinHeld ? MakeBattery() : TurnItem("Item_RemoteController_00");

    public Task Btn_Item_Get_DownRemoteController_00()
    {
        if (Watching(CameraDown))
            return Done;
        if (!Watching(CameraUp))
            return TurnItem("Item_RemoteController_01");
        Play("decision2");
        return TurnDown(fromDownKey: true);
    }

    public Task Btn_Item_Get_UpRemoteController_00()
    {
        if (Watching(CameraUp))
            return Done;
        if (!Watching(CameraDown))
            return TurnItem("Item_RemoteController_01");
        Play("decision2");
        return TurnUp();
    }

    /// <summary>The remote held to the camera works as its key does.</summary>
    public Task Btn_R00_Camera00_02() =>
        !IsSelected("Item_RemoteController_00") ? Done
        : Watching(CameraUp) ? TurnDown(fromDownKey: false)
        : TurnUp();

    public Task Btn_Item_RemoteController_Get_Battery_00() => CoinHeld ? MakeBattery() : Done;

    /// <summary>
    /// The camera tips down; the first time, the card that lay on its hood falls. Then its monitor at the reception is
    /// seen turning to the mat.
    /// </summary>
    async Task TurnDown(bool fromDownKey)
    {
        var first = !Is("SetCamera00");
        Set("SetCamera00");
        Set("CameraDown");
        await Frame("Movie_Camera00_00", Pace.Hold);
        if (first)
        {
            if (!fromDownKey)
                await Frame("Movie_Camera00_01", Pace.Hold);
            Play("movecamera");
            await Frame("Movie_Camera00_02", Pace.Hold);
            await Frame("Movie_Camera00_03", Pace.Hold * 1.5);
            Reward("Item_GymCardKey00_00", step: 27);
        }
        else
        {
            Play("movecamera");
            await Frame("Movie_Camera00_01", Pace.Hold);
            await Frame("Movie_Camera00_03", Pace.Hold * 1.5);
        }
        await Replace(CameraDown);
    }

    async Task TurnUp()
    {
        Set("CameraDown", false);
        await Frame("Movie_Camera00_01", Pace.Hold);
        Play("movecamera");
        await Frame("Movie_Camera00_00", Pace.Hold);
        await Frame("Movie_Camera00_04", Pace.Hold * 1.5);
        await Replace(CameraUp);
    }

    /// <summary>The coin turns the screw of the remote's cover, and the battery comes out.</summary>
    async Task MakeBattery()
    {
        if (Is("Item_Battery_00"))
            return;
        Inventory.closeItemPanel();
        Set("Item_Battery_00");
        delItem("Item_RemoteController_00", "Item_Coin_00");
        await Frame("Movie_RemoteController00_00", Pace.Hold);
        Play("switchon");
        await Frame("Movie_RemoteController00_01", Pace.Hold);
        Reward("Item_Battery_00", step: 32);
    }
}
