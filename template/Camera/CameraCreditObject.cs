namespace Escape.Template;

/// <summary>The credits of a camera stage, which are the same in every language.</summary>
public abstract class CameraCreditObject : CreditObject
{
    protected override bool HasEndingText => false;
}
