namespace Escape.Art;

/// <summary>A face whose keys can be laid out in any way, each with a label over it if the lock has labels.</summary>
public abstract record KeyedFace(Rect Bounds, Code Code) : PlateFace(Bounds, Code)
{
    /// <summary>The most that a label measures, as a share of its key.</summary>
    const float LabelShare = .75f;

    public Arrangement Layout { get; init; } = Arrangement.Row;

    /// <summary>A small thing over each key, to tie it to the clue. Labels suit keys in one row.</summary>
    public IReadOnlyList<Prop> Labels { get; init; } = [];

    /// <summary>Each label on a flat enamel plaque of its own shape, not on a round badge, where round badges over
    /// the keys would be taken for knobs.</summary>
    public bool LabelsOnPlaques { get; init; }

    public override IReadOnlyList<Rect> Keys => Layout.Place(KeyArea, KeyCount);

    protected virtual int KeyCount => Code.Length;

    /// <summary>The part of the field below the labels.</summary>
    protected Rect KeyArea => Field with { Y = Field.Y + LabelRoom, Height = Field.Height - LabelRoom };

    float LabelRoom =>
        Labels.Count == 0
            ? 0
            : Math.Min(Finger * 1.25f, Math.Min(Field.Height * .42f, Field.Width / KeyCount * LabelShare));

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        foreach (var (label, key) in Labels.Zip(Keys))
        {
            var place = key.OnTop(.5f, key.Width, LabelRoom).Scale(.88f);
            if (LabelsOnPlaques)
                DrawPlaque(b, label, place);
            else
                DrawLabel(b, label, place);
        }
    }
}
