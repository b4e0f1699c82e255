namespace Shiji.Platform;

/// <summary>Marks a row class. Its partial <c>f_</c> properties are the columns; the generator writes their bodies.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>The table starts empty; the game makes its rows and a save carries them whole.</summary>
    public bool MadeInPlay { get; set; }
}

/// <summary>A column of shipped rows that the game writes and a save carries.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SavedAttribute : Attribute;
