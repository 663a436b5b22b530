namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>A card in play whose level can change.</summary>
public interface ILevelUpable
{
    void SetLevel(byte level);
}
