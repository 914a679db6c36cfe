using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A fitness club at sunset: its lobby and reception, the changing room and its shower, the yoga studio and the gym.</summary>
public sealed partial class QL_Set : StageSet
{
    static readonly Dog Receptionist = new(DogCoat.Shiba) { Neckwear = Dog.Neckwears.Scarf, NeckColour = Lime };
    static readonly Pig Yogi = new();

    public QL_Set()
    {
        AddItems();
        AddShower();
        AddChangingRoom();
        AddStudio();
        AddGym();
        AddLobby();
        AddReception();
        Turning("Room00", "Room01");

        // What shows at the edge of a close-up opens its own close-up from there.
        OpensBeside("R02_Locker00_01", "R02_Locker01_01");
        OpensBeside("R02_Locker01_01", "R02_Locker00_01", "R02_Locker02_01");
        OpensBeside("R02_Locker02_01", "R02_Locker00_01", "R02_Locker01_01", "R02_Scale00_00");
        OpensBeside("R02_ShowerDoor00_00", "R02_Scale00_00");
        // The third locker and the shower door stand at the server's edge until its keys light up and the view closes
        // in on them.
        this["R02_WaterServer00_00"].Beside(this["R02_Locker02_01"]).Beside(this["R02_ShowerDoor00_00"]);
        OpensBeside("R00_Door00_00", "R00_Camera00_00");
        OpensBeside("R01_StudioDoor00_00", "R01_Reception00_00");
        OpensBeside("R01_GymDoor00_00", "R01_Reception00_00");
    }

    /// <summary>A side room as its open door shows it, with some of its things changed.</summary>
    Prop Glimpse(string room, params Prop[] changes) =>
        new Group([.. this[room].Shot.With(changes).Props.Where(prop => prop is not Light)]);

    /// <summary>
    /// What changes in each side room, in the order of the story: an open door shows the room as it now is, not as it
    /// was at the start.
    /// </summary>
    readonly Dictionary<string, (When When, Prop[] Changes)[]> changesSeen = [];

    /// <summary>Each step with the changes of those before it, since a later step finds the earlier done.</summary>
    static (When When, Prop[] Changes)[] Steps(params (When When, Prop[] Changes)[] steps) =>
        [.. steps.Select((step, i) => (step.When, steps.Take(i + 1).SelectMany(earlier => earlier.Changes).ToArray()))];

    /// <summary>
    /// The open door's close-up again for each change in the room behind it, the door showing it; the way through
    /// stays where it was.
    /// </summary>
    void AddGlimpses(View shut, string name, When solved, Door open, string room, string way)
    {
        foreach (var (i, (when, changes)) in changesSeen[room].Index())
            shut.Variant($"{name}_{i + 4:00}", When.All(solved, when), open with { Beyond = Glimpse(room, changes) })
                .Doorway(way, open.Opening, room);
    }

    static Prop Emblem(string figure) => new Figure(figure);

    /// <summary>The key card of a room, with the picture of that room on it.</summary>
    static CardKey CardFor(string figure, Colour colour) => new(colour) { Emblem = Emblem(figure) };

    static readonly CardKey ChangingCard = CardFor("t-shirt", Teal);
    static readonly CardKey ShowerCard = CardFor("shower", Sky.Tone(-.25f));
    static readonly CardKey StudioCard = CardFor("lotus", Plum);
    static readonly CardKey GymCard = CardFor("person-lifting-weights", Coral);
    static readonly CardKey EntranceCard = CardFor("door", Graphite.Tone(.3f));

    /// <summary>A card lying in a reader's slot, its picture showing.</summary>
    static Prop CardIn(AccessPanel panel, CardKey card) =>
        card.At(Rect.Around(panel.Reader.At(.5f, .62f), panel.Reader.Width * 1.05f, panel.Reader.Width * .66f), -8);

    /// <summary>The panel once its card is in: the lamp turns green and the card sits in it.</summary>
    static Prop[] Carded(AccessPanel panel, CardKey card) => [panel with { Accepted = true }, CardIn(panel, card)];
}
