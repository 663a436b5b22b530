namespace Velmoran.Client.Assets.Scripts.Utils;

internal static class TargetExtensions
{
    /// <summary>Whom a spell is seen to be aimed at; nobody when it falls on the caster's own side alone.</summary>
    public static CharacterComponent? FirstEnemyAmong(this CharacterComponent caster, IEnumerable<CharacterComponent> targets) =>
        targets.FirstOrDefault(target => target.Model.PlayerId != caster.Model.PlayerId);
}
