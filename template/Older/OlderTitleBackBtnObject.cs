namespace Escape.Template;

/// <summary>The older credit buttons, among which is one for the store's review page.</summary>
public abstract class OlderTitleBackBtnObject : TitleBackBtnObject
{
    protected override bool HasReviewButton => true;
}
