using Escape.Tools;

namespace Escape.Tests;

public class ShowRoundsTests
{
    const double Glance = .2;

    /// <summary>A watch written as looks and the seconds each was held: "D3.8 B1.4 d.2" (a lower case look fades).</summary>
    static (ulong Look, double Seconds)[] Watch(string pictures) =>
        [
            .. pictures
                .Split(' ')
                .Select(picture =>
                    ((ulong)picture[0], double.Parse(picture[1..], System.Globalization.CultureInfo.InvariantCulture))
                ),
        ];

    static string Round(string pictures) =>
        string.Concat(
            ShowRounds.OneRound(Watch(pictures), p => p.Look, p => p.Seconds, Glance).Select(p => (char)p.Look)
        );

    [Theory]
    // A slow show of a wide view, seen round twice: one round, begun at its rest, without the steps of its fades.
    [InlineData("D.4 a.2 B1.4 b.2 D.4 c.2 R1.4 e.2 D3.8 a.2 B1.4 b.2 D.4 c.2 R1.4 e.2 D3.8 a.2 B.2", "DBDR")]
    // One lamp twice: the single glance of dark between its two lights stays, or the two would be read as one.
    [InlineData("D1 Y1.2 D.2 Y1.2 D.4 G1.2 D3 Y1.2 D.2 Y1.2 D.4 G1.2 D3 Y.6", "DYDYDG")]
    // A swelling that never comes back to the very same look: the pictures until the first comes round again.
    [InlineData("A.2 B.2 C.2 D.2 A.2 E.2 F.2", "ABCD")]
    public void AShowIsCutToOneRoundOfWhatItHolds(string watch, string round) => Assert.Equal(round, Round(watch));

    [Theory]
    [InlineData("D.4 B1.4 D.4 R1.4 D3.8 B1.4 D.4 R1.4 D3.8 B.2", 4)]
    // Two rounds are not seen whole after the first picture: no period yet, so the watch goes on.
    [InlineData("D.4 B1.4 D.4 R1.4 D3.8 B1.4 D.4 R1.4", 0)]
    [InlineData("A.2 B.2 C.2 D.2 E.2", 0)]
    public void APeriodIsSeenWholeTwice(string watch, int period) =>
        Assert.Equal(period, ShowRounds.Period([.. Watch(watch).Select(p => p.Look)]));
}
