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
    }

    /// <summary>A side room as its open door shows it.</summary>
    Prop Glimpse(string room) => new Group([.. this[room].Shot.Props.Where(prop => prop is not Light)]);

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
