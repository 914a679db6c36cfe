using static Escape.Stages.QM.Manor;

namespace Escape.Stages.QM;

/// <summary>A manor at the golden hour: the hall and the staircase, the tea room, the fireplace room, the yard and the balcony.</summary>
public sealed partial class QM_Set : StageSet
{
    public QM_Set()
    {
        AddItems();
        AddHall();
        AddStaircase();
        Turning("Room00", "Room01");
        AddTeaRoom();
        AddFireplaceRoom();
        AddYard();
        AddBalcony();
    }

    /// <summary>The statue of one of the four jewel colours, with the arrow that it holds and its row of jewels; one is missing until it is set.</summary>
    static Statue JewelStatue(Rect bounds, Statue.Figures figure, int colour, bool complete) =>
        new(bounds, figure)
        {
            Material = colour == 3 ? Statue.Materials.Bronze : Statue.Materials.Marble,
            Plinth = Statue.Materials.Marble,
            Sockets = QM_Answers.Statues[colour].Jewels,
            Holding = new StatueArrow(colour),
            Facing = figure == Statue.Figures.Lion ? Statue.Facings.Right : Statue.Facings.Front,
        };

    /// <summary>
    /// The jewels set in a statue's plinth, all but the last until it is complete, and on the plinth's face above its
    /// plaque the statue's arrow again with its count of jewels, large enough to read in the plinth's own close-ups.
    /// </summary>
    static Prop JewelsIn(Statue statue, int colour, bool complete) =>
        new Group(SetJewels(statue, colour, complete), new StatueArrow(colour).At(PlinthBadge(statue)));

    /// <summary>The jewels set in a statue's plinth, all but the last until it is complete.</summary>
    static Prop SetJewels(Statue statue, int colour, bool complete) =>
        new Group([
            .. Enumerable
                .Range(0, statue.Sockets - (complete ? 0 : 1))
                .Select(i => new Jewel(Jewels[colour]).At(statue.Socket(i).Scale(.9f))),
        ]);

    /// <summary>
    /// The lock of the statues' letters on the lion's plaque, a jewel of each statue's colour over its column; and, on
    /// the plinth above, the four statues' badges in a row, each over the column whose letter its statue gives.
    /// </summary>
    static (DialFace Face, Prop Badges) LetterLock(Statue statue)
    {
        var face = new DialFace(statue.Plaque.Grow(12), QM_Answers.Statue02)
        {
            Style = LockStyle.Brass,
            Labels = [.. Enumerable.Range(0, 4).Select(JewelLabel)],
        };
        var keys = face.Keys;
        var row = PlinthBadge(statue);
        var size = Math.Min(row.Width, (keys[1].MidX - keys[0].MidX) * .96f);
        var badges = new Group([
            .. keys.Select((key, colour) => new StatueArrow(colour).At(Rect.Around(new(key.MidX, row.MidY), size))),
        ]);
        return (face, badges);
    }

    /// <summary>A jewel of the colour of a statue, as a lock's label.</summary>
    static Prop JewelLabel(int colour) => new Jewel(Jewels[colour]);

    /// <summary>Where a statue's plinth shows its arrow: between the plinth's top and its plaque.</summary>
    static Rect PlinthBadge(Statue statue)
    {
        // Clear of the widest lock face that a plaque carries.
        var room = statue.Plaque.Top - 14 - statue.Top.Bottom;
        return Rect.Around(new(statue.Plaque.MidX, statue.Top.Bottom + room * .55f), room * .85f);
    }

    /// <summary>The missing jewel of a statue, in its socket.</summary>
    static Prop LastJewel(Statue statue, int colour) =>
        new Jewel(Jewels[colour]).At(statue.Socket(statue.Sockets - 1).Scale(.9f));

    static Prop Lying(Prop thing) => new Group(new ContactShadow(thing), thing);
}
