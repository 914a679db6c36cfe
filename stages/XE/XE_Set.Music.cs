/*
 * Builds the music room, Room02, which the hall's music door opens on, and its close-ups.
 * AddMusicRoom makes the props, places them in the room and hands the same props to AddViolin,
 * AddPiano and AddMusicBox, which say how the views change once conditions such as setPianoKey00
 * hold. The violin yields the small key, the piano the crown and the box an ornament. Views,
 * buttons and conditions are tied together by plain strings, so a renamed one must change wherever
 * it is used.
 */
using static Escape.Stages.XE.SnowPalace;

namespace Escape.Stages.XE;

public sealed partial class XE_Set
{
    void AddMusicRoom()
    {
        var banner = new RoyalBanner(new(120, 230, 300, 430));
        // The pieces come from the solution of BedRoom00, so the board shows that answer and
        // follows it if it changes. Its lower edge, 860 + 180 = 1040, reaches 30 below the table's
        // top at 1010, which makes it stand on the table.
        var board = new ChessBoard(
            new(150, 860, 180, 180),
            [.. XE_Answers.BedRoom00.Solution.Select(piece => piece.Look)]
        );
        var table = new Table(new(100, 1010, 280, 230), GoldDeep) { Round = true, Cloth = Lilac };
        var piano = new Piano(new(430, 600, 500, 470), Snow)
        {
            Metal = Gold,
            Gilt = true,
            HasKeyhole = true,
        }.Live("Piano");
        var violin = new ViolinOnStand(new(950, 770, 140, 350)).Live("Violin");
        var score = new ViolinScore(new(966, 996, 108, 54));
        var bust = new Statue(new(1095, 600, 130, 500), Statue.Figures.Bust)
        {
            Material = Statue.Materials.Marble,
            HasPlaque = false,
        };
        var box = new LiddedBox(new(640, 1110, 220, 150), Amethyst) { Trim = Gold }.Live("MusicBox");
        var frost = new FrostCrust(box.Bounds.Grow(6));

        var room = Room(
                "Room02",
                MusicRoom,
                new RoomWindow(new(520, 180, 300, 300), Gold) { Outside = Snowfields, Curtains = Royal },
                banner,
                piano,
                table,
                board,
                violin,
                score,
                bust,
                new Rug(Rect.Around(new(640, 1290), 760, 120), Amethyst, Gold) { Style = RugStyle.Diamonds },
                box,
                frost,
                BlueHour
            )
            .BackTo("Room01");

        var flag = room.CloseUp("R02_Flag00_00", banner.Bounds.Grow(60));
        for (var crown = 0; crown < 6; crown++)
        {
            flag.Sprite(
                $"Anime_Crown{crown:00}",
                new Indicator(new LitCrown(banner.Crown(crown))) { Rest = Indicator.Hidden }
            );
            // The crown marks go by position, the turn badges by BannerOrder: Anime_Turn00 shows
            // the number 1 at the badge that BannerOrder[0] names. BannerOrder needs at least six
            // entries.
            flag.Sprite(
                $"Anime_Turn{crown:00}",
                new Indicator(new TurnBadge(banner.Badge(XE_Answers.BannerOrder[crown]), crown + 1))
                {
                    Rest = Indicator.Hidden,
                }
            );
        }
        flag.Sprite(
            "Anime_Banner00",
            new Indicator(new BannerMark(banner.Bounds.Part(.3f, .88f, .4f, .1f))) { Rest = Indicator.Hidden }
        );

        room.CloseUp("R02_Chess00_00", board.Bounds.Grow(60));
        // The bust stands where a side room's turn arrow would: its button leaves that square to the back button's side.
        var around = bust.Bounds.Grow(40);
        // Grown by 40, the bust's area runs from 1055 to 1265 across and 560 to 1140 down. This
        // strip covers 560 to 686; the two Opens calls add 1055 to 1150 beside the gap, then the
        // full width from 814 down. Framing still shows the whole bust. If the bust moves, the
        // fixed numbers must stay inside its area.
        var statue = room.CloseUp("R02_Statue02_00", around with { Height = 686 - around.Top }).Framing(around);
        statue.CloseUp("R02_Statue02_01", bust.FigureArea.Grow(20));
        room.Opens(statue, new(around.Left, 686, 1150 - around.Left, 128));
        room.Opens(statue, new(around.Left, 814, around.Width, around.Bottom - 814));
        AddViolin(room, violin, score);
        AddPiano(room, piano);
        AddMusicBox(room, box, frost);
    }

    /// <summary>
    /// The violin, which plays a note at each tap and lights one more of the three notes on the card at its stand; the
    /// third leaves the small key at the stand's foot, and the card stays lit.
    /// </summary>
    static void AddViolin(View room, ViolinOnStand violin, ViolinScore score)
    {
        var key = SmallKey.At(Rect.Around(violin.Foot.Centre, 90), -20);
        // The condition stopViolin00 switches the stand over: before it holds, the violin can be
        // tapped and the counting sprite is in use; afterwards the key can be taken, and the
        // repaint keeps three notes lit in the sprite's place.
        var stand = room.CloseUp("R02_Violin00_00", violin.Violin.Grow(24))
            .Framing(violin.Bounds.Grow(60))
            .Button("Btn_R02_Violin00_01", violin.Violin, When.Not("stopViolin00"))
            .PickUp("Item_SmallKey_00", key, "stopViolin00")
            .Repaint("R02_Violin00_00_Played", "stopViolin00", score.Becomes(score with { Lit = 3 }));
        stand.Sprite(
            "Anime_ViolinScore00",
            new Indicator([.. Enumerable.Range(1, 3).Select(lit => score with { Lit = lit })])
            {
                Rest = Indicator.Hidden,
            },
            When.Not("stopViolin00")
        );
        stand.Frame("R02_Violin00_01", new Emote(Emote.Kinds.Notes).At(Rect.Around(violin.Violin.At(.8f, .1f), 160)));
    }

    /// <summary>The piano: locked; opened, its five keys; solved, the crown in the hollow over them.</summary>
    static void AddPiano(View room, Piano piano)
    {
        var shut = room.CloseUp("R02_Piano00_00", piano.Bounds.Grow(30))
            .Button("Btn_R02_Piano00_01", piano.Keyhole.Grow(50));
        shut.Frame(
            "Movie_Piano00_00",
            new InsertedKey(PianoKey).At(piano.Keyhole.Scale(2.2f)),
            Sparkle(piano.Keyhole.Scale(3))
        );
        var open = piano with { Open = true };
        shut.Frame("Movie_Piano00_01", piano.Becomes(open));
        // Negative insets enlarge: the face gains 10 at the sides and 60 above and below, then
        // moves up 40, so it ends 100 above the keys and 20 below. Framing, lock and glows share
        // this face, which keeps the glows on its buttons.
        var keys = new ButtonFace(piano.Keys.Inset(-10, -60).Move(0, -40), XE_Answers.Piano00)
        {
            Style = LockStyle.Painted(Snow) with { Trim = Gold },
            Shows = Progress.None,
        };
        var playing = shut.Variant("R02_Piano00_01", "setPianoKey00", piano.Becomes(open))
            .Framing(keys)
            .Lock(keys, "Btn_R02_Piano00", "Btn_R02_EnterPiano00");
        for (var key = 0; key < 5; key++)
            playing.Sprite(
                $"Anime_PianoLight{key:00}",
                new Indicator(new KeyGlow(keys.Keys[key], Gems[key])) { Rest = Indicator.Hidden }
            );
        // This variant hangs on the shut view, not on the playing one, so it starts from the
        // closed piano and must set Open again.
        var solved = piano with { Open = true, Hollow = RoyalDeep };
        shut.Variant("R02_Piano00_02", "Piano00", piano.Becomes(solved))
            .PickUp("Item_Crown_00", CrownLook.At(piano.Recess.Scale(.8f)));
    }

    /// <summary>The box under a crust of frost; wiped, its six-press lock; open, the second ornament.</summary>
    static void AddMusicBox(View room, LiddedBox box, Prop frost)
    {
        var crusted = room.CloseUp("R02_Box00_00", box.Bounds.Grow(60)).Button("Btn_R02_Box00_01", box.Bounds.Grow(20));
        crusted.Frame(
            "Movie_Box00_00",
            HeldTo(box.Front.At(.5f, .5f), TowelLook, 200, -10),
            new MotionArcs().At(box.Front)
        );
        crusted.Frame("Movie_Box00_01", frost.Gone(), Sparkle(box.Bounds));
        var keys = new ButtonFace(box.Front.Grow(30), XE_Answers.Box01)
        {
            Style = LockStyle.Painted(Lilac) with { Trim = Gold },
        };
        crusted
            .Variant("R02_Box00_01", "setTowel00", frost.Gone())
            .Framing(keys)
            .Lock(keys, "Btn_R02_Box01", "Btn_R02_EnterBox01");
        // This too is a variant of the crusted view, so it repeats frost.Gone(); otherwise the
        // crust would still lie over the open box.
        crusted
            .Variant("R02_Box00_02", "Box01", frost.Gone(), box.Becomes(box with { Open = true }))
            .PickUp("Item_Object01_00", Ornaments[1].At(box.Inside.Scale(.8f)));
    }
}
