namespace Escape.Stages.QE00;

public sealed partial class QE00_GameObject
{
    /// <summary>Where each private room's turntable hand points, an eighth at a time; forgotten when the scene starts.</summary>
    readonly int[] hands = new int[3];

    public Task Script_Btn_R04_Dragon00_02() => SetPearl(0, step: 23);

    public Task Script_Btn_R05_Dragon01_02() => SetPearl(1, step: 31);

    public Task Script_Btn_R06_Dragon02_02() => SetPearl(2, step: 37);

    Task SetPearl(int pearl, int step) =>
        Place(
            $"Item_CrystalBall{pearl:00}_00",
            $"Set_Item_CrystalBall{pearl:00}_00",
            $"R{pearl + 4:00}_Dragon{pearl:00}_02",
            "Oku01",
            step
        );

    /// <summary>The three turntables, judged together: the octagon opens, and the table turned last is seen at rest.</summary>
    IEnumerable<Mechanism> Turntables() =>
        QE00_Answers.Tables.Select(
            (code, table) =>
                new TurntableLock(
                    code,
                    table,
                    hands,
                    QE00_Answers.RotaryTable.Answer,
                    async () =>
                    {
                        await Wait(.8);
                        await Movie("Octagon00", null, Clip.CoverOpen);
                        EndMovie();
                        await Replace($"R{table + 4:00}_RotaryTable{table:00}_02");
                    }
                )
        );
}
