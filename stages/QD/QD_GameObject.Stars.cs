namespace Escape.Stages.QD;

public sealed partial class QD_GameObject
{
    const string StickerOn = "japanese_chess_piece1";

    static readonly int[] Stars = [1, 2, 3];

    public Task Btn_R01_Get_StarObj00_00() => PickUpStar(1);

    public Task Btn_R04_Get_StarObj01_00() => PickUpStar(2);

    public Task Btn_R04_Get_StarObj02_00() => PickUpStar(3);

    /// <summary>Takes back the star in a socket, or else puts the selected star there.</summary>
    public async Task Btn_R04_ButtonCrab(int socket)
    {
        if (StarIn(socket) is > 0 and var placed)
        {
            SetNumber(StarKey(placed), 0);
            getItem(StarItem(placed));
        }
        else if (Stars.FirstOrDefault(star => IsSelected(StarItem(star))) is > 0 and var selected)
        {
            Play(StickerOn);
            delItem(StarItem(selected));
            SetNumber(StarKey(selected), socket + 1);
        }
        ShowStars();
        if (QD_Answers.Crab.Where((star, place) => StarIn(place) != star).Any())
            return;
        Set("R04_Crab");
        await OpensTo("R04_Crab00_01", 0, 1.2)();
    }

    static string StarItem(int star) => $"Item_StarObj{star - 1:00}_00";

    static string StarKey(int star) => $"SetStarObj{star - 1:00}";

    /// <summary>The number of the star in a socket, or 0.</summary>
    int StarIn(int socket) => Stars.FirstOrDefault(star => Number(StarKey(star)) == socket + 1);

    void ShowStars()
    {
        for (var socket = 0; socket < Stars.Length; socket++)
            Sprite($"Image_StarObj{socket}").State = StarIn(socket) is > 0 and var star ? star - 1 : Indicator.Hidden;
    }

    /// <summary>The hints go from the box's star to the pancake's and then the soda's, whichever was found first.</summary>
    Task PickUpStar(int star)
    {
        getItem(StarItem(star));
        if (Is(StarItem(3)))
            Step(
                !Is(StarItem(1)) ? 9
                : !Is(StarItem(2)) ? 10
                : 11
            );
        return Done;
    }
}
