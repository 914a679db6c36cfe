namespace Escape.Ads;

/// <summary>A row of native frames, filled one after another and each refreshed on its own.</summary>
public sealed class NativeConnectManager(IReadOnlyList<(NativeFrame Frame, string UnitId)> slots, double timeOut = 300)
    : Behaviour
{
    /// <summary>On Android, the slots up to this index are requested but stay empty.</summary>
    public int? ngIndex { get; init; }

    protected override void OnStart() =>
        Game.Start(async () =>
        {
            for (var slot = 0; slot < slots.Count; slot++)
            {
                var hasLoaded = false;
                Game.Start(() => KeepFilled(slot, () => hasLoaded = true));
                await Node.Until(() => hasLoaded);
                await Wait(1);
            }
        });

    async Task KeepFilled(int slot, Action loaded)
    {
        var (frame, unitId) = slots[slot];
        var isHeldBack = Game.Device.Platform == Platform.Android && slot <= ngIndex;
        while (true)
        {
            frame.Show(null);
            Log.Note($"Ad requested at index {slot}");
            AdController.Instance.Provider.LoadNative(
                unitId,
                ad =>
                {
                    Log.Note($"Native ad loaded at index {slot}");
                    frame.Show(isHeldBack ? null : ad);
                    loaded();
                },
                error => Log.Error($"Failed to load native ad at index {slot}: {error}")
            );
            await Wait(timeOut);
        }
    }
}
