/*
 * Builds Room02, the shop's counter, with its close-ups, movie frames and still pictures.
 * AddCounter places the props first, most of them relative to the counter top or to one another,
 * and then hands the same objects to a helper for each puzzle. The helpers describe each state as
 * a variant under a progress flag, replacing or removing props that the room already holds.
 * AddScales must run before AddTitleAndBonus, which needs the pan it returns.
 */
using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

public sealed partial class QD_Set
{
    void AddCounter()
    {
        var counter = new ChestOfDrawers(new(110, 940, 1060, 300), BottleGreen, 1, 4)
        {
            Hung = true,
            Bare = [0, 1, 2, 3],
        };
        var top = new Block(new(90, 926, 1100, 30), DarkWalnut, .09f);
        // Places a thing along the counter top and lifts it by 6 units, since y grows downwards.
        // Going through this keeps the siphon, stand, phone and seat on one line if the top is
        // moved.
        Rect OnCounter(float across, float width, float height) => top.Bounds.OnTop(across, width, height).Move(0, -6);
        var jars = Clues.BeanJars.At(new(470, 270, 340, 340));
        var shelf = new WallShelf(new(860, 520, 290, 50), DarkWalnut);
        var siphon = Menu.Siphon(0).StandingIn(OnCounter(.385f, 120, 260)).Live("Siphon");
        var stand = new Casket(OnCounter(.59f, 170, 116), DarkWalnut).Live("ScalesStand");
        // Stands on the casket's bounds and not on the counter, so moving the casket carries the
        // balance with it.
        var balance = Curios.Balance.StandingIn(stand.Bounds.OnTop(.5f, 200, 90)).Live("Balance");
        var phone = new Casket(OnCounter(.84f, 170, 220), TelephoneRed).Live("Payphone");
        // The dial, slot and ribbons are measured from the phone's bounds, and the reminder ring
        // from the slot, so they all follow when the phone is moved or resized.
        var dial = new PhoneFace(phone.Bounds.OnFloor(.5f, 140, 140).Move(0, -16), QD_Answers.Phone00);
        var slot = new CoinSlit(phone.Bounds.Part(.66f, .09f, .24f, .17f));
        var reminder = new RingMark(slot, Palette.Yellow, 5) { Spread = .62f };
        var ribbons = new Group([
            .. phone.Bounds.Part(.11f, .08f, .5f, .19f).Columns(3).Select((place, i) => Clues.Bookmark(i).At(place)),
        ]);
        var portrait = new Painting(new(170, 400, 220, 240), Palette.Brass)
        {
            Style = Painting.Styles.Gilt,
            Subject = Waiter,
            Ground = Cream,
        };
        Prop Stool(float x) => new Chair(new(x, 1190, 160, 220), Velvet) { HasBack = false };
        var wall = Room(
            "Room02",
            Shop,
            jars,
            portrait,
            shelf,
            new Kettle(Copper).StandingIn(shelf.Top.OnTop(.28f, 120, 110)),
            Tumbler.StandingIn(shelf.Top.OnTop(.64f, 40, 64)),
            Tumbler.StandingIn(shelf.Top.OnTop(.8f, 40, 64)),
            counter,
            top,
            siphon,
            stand,
            balance,
            phone,
            Curios.Handset.At(phone.Bounds.OnTop(.5f, 180, 56)),
            slot,
            ribbons,
            dial,
            Stool(180),
            Stool(560),
            Stool(940),
            Curios.GlassLamp(280, 300),
            Curios.GlassLamp(1000, 300),
            Amber
        );

        wall.CloseUp("R02_CoffeeBeans00_00", jars);
        AddSiphon(wall, siphon);
        // No prop fills this place in the room as first built. The dog's scenes and both still
        // pictures share the rectangle, so the dog sits in the same spot in each.
        var seat = OnCounter(.17f, 230, 220);
        AddWaiter(wall, seat, counter);

        var pan = AddScales(wall, stand, balance);
        AddPhone(wall, phone, dial, slot, reminder, ribbons);
        AddTitleAndBonus(wall, seat, jars, portrait, siphon, stand, pan);
    }

    /// <summary>The balance whose lock the fireflies' order opens, once its missing pan is brought. Gives the pan.</summary>
    static Placed AddScales(View wall, Casket stand, Placed balance)
    {
        // The rectangle is mapped through the balance's own Spot, so the pan keeps its place on
        // the balance wherever that stands.
        var pan = Pan.At(balance.Spot(new Rect(129, 13, 70, 18)));
        var keys = new ButtonFace(stand.Front, QD_Answers.Scales00)
        {
            Motif = Curios.Firefly,
            Shows = Progress.Symbols,
        };
        // Moves through three states. At first only the balance can be tapped; SetDish00_00 adds
        // the pan and brings the lock; Scales00 opens the stand, takes the keys away and leaves
        // the lamp to be picked up. The lock is declared after the pan's variant and the pickup
        // after the opened one, so keep the order of the chain.
        wall.CloseUp("R02_Scales00_00", stand.Bounds.Union(balance))
            .Button("Btn_R02_Scales00_01", balance)
            .Placement("Set_Dish_00", pan, "SetDish00_00")
            .Variant("R02_Scales00_01", "SetDish00_00", pan)
            .Lock(keys, "Btn_R02_ButtonScales00", "Btn_R02_EnterScales00")
            .Variant("R02_Scales00_02", "Scales00", stand with { Open = true }, keys.Gone())
            .PickUp("Item_Lamp_00", stand.Front.OnFloor(.5f, 70, 90));
        return pan;
    }

    static void AddPhone(View wall, Casket phone, PhoneFace dial, CoinSlit slot, Prop reminder, Prop ribbons)
    {
        // The coin shows only between two flags: with neither set it is absent, with Set10Coin_00
        // alone it is in the slot, and once checkPhone00 is set it goes, as the slot does when the
        // phone opens. The framing tightens for dialling and widens again to the whole phone for
        // the arrow. The reminder ring is hidden at rest.
        wall.CloseUp("R02_Phone00_00", phone.Bounds.Grow(24))
            .Button("Btn_R02_Phone00_01", phone)
            .Sprite("Anime_CoinSlot00_00", new Indicator(reminder) { Rest = Indicator.Hidden })
            .Placement(
                "Set_10Coin_00",
                Curios.Ten.At(slot.Bounds.Scale(.7f).Move(0, -14)),
                When.All("Set10Coin_00", When.Not("checkPhone00"))
            )
            .Variant("R02_Phone00_01", "Set10Coin_00")
            .Framing(phone.Bounds.Scale(.74f).Move(0, 8))
            .Lock(dial, "Btn_R02_PhoneNum", "Btn_R02_enterPhone00")
            .Variant(
                "R02_Phone00_02",
                "checkPhone00",
                phone with
                {
                    Open = true,
                },
                dial.Gone(),
                slot.Gone(),
                ribbons.Gone()
            )
            .Framing(phone)
            .PickUp("Item_Arrow_00", phone.Front.OnFloor(.5f, 150, 170));
    }

    void AddTitleAndBonus(View wall, Rect seat, Prop jars, Prop portrait, Placed siphon, Casket stand, Placed pan)
    {
        // Mocha takes the seat on the title picture and Waiter takes it in the bonus picture, the
        // same figure that the dog becomes in AddWaiter once it has the tie.
        wall.Still(TitlePicture, Mocha.StandingIn(seat));
        // The jars' case and the dog's portrait are left out of the bonus picture, whose top lies under its banner:
        // only bare brick is there, and nothing is cut off at its edge. The siphon stands as the player left it, drained
        // into the cup, its lamp put out.
        wall.Still(
                BonusEndingPicture,
                [
                    jars.Gone(),
                    portrait.Gone(),
                    Waiter.StandingIn(seat),
                    siphon with
                    {
                        Thing = Menu.Siphon(3),
                    },
                    SpiritLampUnder(siphon, lit: false),
                    stand with
                    {
                        Open = true,
                    },
                    pan,
                    .. new Rect(410, 876, 400, 62)
                        .Columns(5)
                        .Select(place => ItemProp("Item_ExtraItem_00").StandingIn(place)),
                ]
            )
            .Framing(new(200, 500, 560, 600));
    }

    /// <summary>The spirit lamp in the siphon's stand, under its lower globe.</summary>
    static Prop SpiritLampUnder(Placed siphon, bool lit) =>
        Menu.SpiritLamp(lit).At(siphon.Spot(new Rect(26, 182, 52, 70)));

    static void AddSiphon(View wall, Placed siphon)
    {
        // The lit lamp serves the placement and the first movie frame; the later frames and the
        // lasting variant use the unlit one.
        var lamp = SpiritLampUnder(siphon, lit: true);
        // Copies the placed siphon with only its drawing changed, so each stage of brewing stands
        // exactly where the last one did.
        Prop Brewing(int stage) => siphon with { Thing = Menu.Siphon(stage) };
        var cold = wall.CloseUp("R02_Siphon00_00", siphon)
            .Button("Btn_R02_Siphon00_01", siphon)
            .Placement("Set_FireLamp_00", lamp, "SetFireLamp_00");
        // The movie runs through stages 1 to 3: steam over the lit lamp, then the lamp out, then
        // the cup filled.
        cold.Frame("Movie_Siphon00_00", lamp, Brewing(1), new SteamWisps().At(siphon.Bounds.OnTop(.44f, 60, 50)));
        var putOut = SpiritLampUnder(siphon, lit: false);
        cold.Frame("Movie_Siphon00_01", putOut, Brewing(2));
        // Negative fractions reach out to the left of the siphon, where the cup stands. The
        // sparkle starts half a siphon's width outside its left edge and, being half a width wide,
        // ends at that edge.
        cold.Frame(
            "Movie_Siphon00_02",
            putOut,
            Brewing(3),
            CupOfCoffee.StandingIn(siphon.Bounds.OnFloor(-.2f, 76, 90)),
            Sparkle(siphon.Bounds.Part(-.5f, .45f, .5f, .25f))
        );
        // The coffee has been poured and the lamp put out, so nothing here asks to be taken again.
        cold.Variant("R02_Siphon00_01", "SetFireLamp_00", putOut, Brewing(3));
    }

    /// <summary>
    /// Takes the counter so that it can be swapped for one with paw prints and later swapped back.
    /// The seat holds the bottle at first, then the waiting dog after SetCoffeeCup_00, then the
    /// dressed dog after SetTie_00.
    /// </summary>
    static void AddWaiter(View wall, Rect seat, Prop counter)
    {
        var dog = Mocha.StandingIn(seat).Live("WaitingDog");
        var wish = seat.OnTop(.8f, 90, 84).Move(0, 30);
        // Where the dog went when the gate rose: its prints come in at the right edge, from the stairs round the
        // corner, and run along the floor in front of the stools, clear of their feet, to the one by which it climbed up
        // to sit at the counter, wishing for a tie.
        var trailed = counter.Becomes(new Group([counter, DogTrail(new(1262, 1462), new(300, 1448), 13)]));
        // The wish is a placement with its own condition, so it disappears as soon as SetTie_00 is
        // set.
        var waiting = wall.CloseUp("R02_Counter00_00", seat)
            .PickUp("Item_Bottle_00", WaterBottle.StandingIn(seat.OnFloor(.5f, 70, 160)))
            .Variant("R02_Counter00_01", "SetCoffeeCup_00", dog, trailed)
            .Placement("DogWish", new ThoughtBubble(Tie).At(wish), When.Not("SetTie_00"))
            .Button("Btn_R02_Counter00_02", seat);
        // This frame belongs to the whole wall, but it uses the same dog, wish and trail as the
        // close-up, so the room and the close-up agree on where the dog sits.
        wall.Frame("Movie_Stairs00_02", dog, new ThoughtBubble(Tie).At(wish), trailed);
        // The three frames of this movie run in order: the dog is dressed, it begs under hearts,
        // and it brings the driver. Each changes only the dog's drawing and keeps its place.
        waiting.Frame("Movie_Dog00_00", dog with { Thing = Waiter }, Sparkle(wish));
        waiting.Frame(
            "Movie_Dog00_01",
            dog with
            {
                Thing = Waiter with { Pose = Dog.Poses.Begging },
            },
            new Emote(Emote.Kinds.Hearts).At(wish)
        );
        waiting.Frame("Movie_Dog00_02", dog with { Thing = Waiter with { Carrying = Driver } });
        // Turns the trailed counter back into the plain one, undoing the swap made in
        // R02_Counter00_01, so the prints are gone once the dog has its tie.
        waiting.Variant("R02_Counter00_02", "SetTie_00", dog with { Thing = Waiter }, trailed.Becomes(counter));
    }
}
