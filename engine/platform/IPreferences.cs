namespace Velmoran.Engine.Platform;

/// <summary>Small values that outlast the program. A change is stored by the time its call returns.</summary>
public interface IPreferences
{
    /// <summary>Empty when there is none.</summary>
    string GetText(string key);

    /// <summary>0 when there is none.</summary>
    int GetNumber(string key);

    void SetText(string key, string value);

    void SetNumber(string key, int value);
}
