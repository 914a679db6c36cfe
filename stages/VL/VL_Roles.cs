namespace Escape.Stages.VL;

/// <summary>A weather watcher's house on a rainy afternoon, where the dog has the run of the sofa.</summary>
public sealed class VL_Stage : Stage
{
    public override string TitleWord => "Kavrel";
    protected override Colour Accent => 0x2f7f82;
}

/// <summary>The bar, whose slot keys hold "VL_" before the item.</summary>
public sealed class VL_ItemManager : OlderItemManager
{
    protected override bool SlotsHoldCode => true;
}

public sealed class VL_HintManager : HintManager;

public sealed class VL_MenuObject : MenuObject;

/// <summary>The title, where no to the overwrite question makes no sound.</summary>
public sealed class VL_TitleManager : TitleManager
{
    protected override bool NoButtonSounds => true;
}

/// <summary>The credits, which never ask for a review by themselves: the review button does.</summary>
public sealed class VL_CreditObject : OlderCreditObject
{
    protected override bool RequestsReview => false;
}

public sealed class VL_TitleBackBtnObject : OlderTitleBackBtnObject;
