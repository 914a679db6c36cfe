namespace Escape.Art;

/// <summary>What an animal's face shows.</summary>
public enum AnimalMood
{
    Calm,
    Happy,
    Sad,
    EyesShut,
    Surprised,
}
