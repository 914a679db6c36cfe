namespace Escape.Engine;

/// <summary>What the game is told it runs on.</summary>
public enum Platform
{
    MacEditor,
    Editor,
    Android,
    IPhone,
}

/// <summary>The distinctions that the game draws between platforms.</summary>
public static class Platforms
{
    extension(Platform platform)
    {
        /// <summary>The development environment, on any system.</summary>
        public bool IsEditor => platform is Platform.Editor or Platform.MacEditor;
        public bool IsPhone => platform is Platform.Android or Platform.IPhone;
    }
}
