/*
 * Defines the fixture stage and the parts it is played with. With builds a stage and lays out its
 * set for one flaw; the sound and title managers then ask Has which flaw their stage carries and
 * misbehave only for their own, while the empty classes keep their base behaviour.
 */
using Escape.Template;

namespace Escape.Tests.Fixture;

/// <summary>A tiny stage with one of each thing: a toy, a movie, two sockets, a lock, an exit and a bonus run.</summary>
public sealed class VE00_Stage(Flaw flaw) : Stage
{
    public Flaw Flaw => flaw;
    public override string TitleWord => "Pellmora";

    public static VE00_Stage With(Flaw flaw)
    {
        // LayOut needs the flaw, so it is called here, once the stage exists, and not by the
        // constructor.
        var stage = new VE00_Stage(flaw);
        ((VE00_Set)stage.Set).LayOut(flaw);
        return stage;
    }

    public static bool Has(Stage stage, Flaw flaw) => ((VE00_Stage)stage).Flaw == flaw;

    public override string FileOf(string name) =>
        flaw == Flaw.BadTexts && name == "hints.yaml" ? "Stages/Fixture/bad-hints.yaml" : $"Stages/Fixture/{name}";
}

public sealed class VE00_SoundManager : SoundManager
{
    protected override string[] Clips => VE00_Stage.Has(Stage, Flaw.BadAssets) ? ["no_such_recipe"] : [];
    protected override (string, Sound)? Theme => ("Theme", Sounds.Click);
}

public sealed class VE00_TitleManager : TitleManager
{
    /// <summary>
    /// &amp;&amp; binds tighter than ||, so the flaw only adds the match to what the base lets
    /// survive.
    /// </summary>
    protected override bool SurvivesNewGame(string name) =>
        base.SurvivesNewGame(name) || name == "Item_Match_00" && VE00_Stage.Has(Stage, Flaw.ItemSurvivesNewGame);
}

public sealed class VE00_ItemManager : ItemManager;

public sealed class VE00_HintManager : HintManager;

public sealed class VE00_MenuObject : MenuObject;

public sealed class VE00_CreditObject : CreditObject;

public sealed class VE00_TitleBackBtnObject : TitleBackBtnObject;
