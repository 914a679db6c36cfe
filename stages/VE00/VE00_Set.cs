using static Escape.Stages.VE00.Shogatsu;

namespace Escape.Stages.VE00;

/// <summary>A farmhouse at New Year under snow: four sides of the house, and the yard, bath yard and storehouse behind it.</summary>
public sealed partial class VE00_Set : StageSet
{
    /// <summary>The house dog, a shiba, who sits before the bath yard's door.</summary>
    static readonly Dog Hachi = new(DogCoat.Shiba) { Neckwear = Dog.Neckwears.Scarf, NeckColour = Shu };

    /// <summary>The white dog of the bath yard, who eyes the snowman's nose.</summary>
    static readonly Dog Yuki = new(DogCoat.White) { Neckwear = Dog.Neckwears.Collar, NeckColour = Indigo };

    public VE00_Set()
    {
        AddItems();
        AddEntrance();
        AddLivingRoom();
        AddPhoneRoom();
        AddKitchen();
        Turning("Room00", "Room01", "Room02", "Room03");
        AddYard();
        AddBathYard();
        AddStorehouse();
    }

    /// <summary>A sheet of paper or a board hung on a wall, with something painted on it.</summary>
    static Painting Board(Rect place, Prop subject, Painting.Styles style = Painting.Styles.Sign) =>
        new(place, Keyaki)
        {
            Style = style,
            Ground = Paper,
            Subject = subject,
        };
}
