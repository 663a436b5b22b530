/*
 * Listens for the attacks, wounds and death of one monster and answers some of them with a random
 * phrase. A deed of its own moves a countdown in the world's Silence system, and only the deed
 * that ends it is given a voice. The phrase goes out as a CharacterPhrase message, already
 * translated, for whatever shows the bubbles of that character.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Now and then makes a monster exclaim as it attacks, is hurt or dies.</summary>
public sealed class MonsterPhraseComponent(CharacterModel character) : Component
{
    private static readonly string[] AttackPhrases = ["Phrase_Boom", "Phrase_Bam", "Phrase_Knock"];
    private static readonly string[] DamagePhrases = ["Phrase_Oh", "Phrase_Aw", "Phrase_Painfull", "Phrase_Rrr"];
    private static readonly string[] DeathPhrases = ["Phrase_Smak", "Phrase_bI", "Phrase_Yy"];

    protected override void OnCreated()
    {
        // The filter keeps the deeds of others from moving the shared countdown.
        SceneObject.Subscribe<CharacterAttackMessage>(() => MaybeSay(AttackPhrases), filter: deed => IsOwn(deed.CharacterId));
        SceneObject.Subscribe<CharacterTakeDamageMessage>(() => MaybeSay(DamagePhrases), filter: deed => IsOwn(deed.CharacterId));
        SceneObject.Subscribe<CharacterDieMessage>(() => MaybeSay(DeathPhrases), filter: deed => IsOwn(deed.CharacterId));
    }

    private bool IsOwn(string characterId) => characterId == character.Id;

    private void MaybeSay(string[] phrases)
    {
        if (!World.System<Silence>().IsBroken())
            return;
        var text = World.Require<LocalizationStore>().Translate(RandomUtil.Element(phrases)!);
        SceneObject.Notify(new CharacterPhrase { CharacterId = character.Id, Message = text });
    }

    /// <summary>One countdown for all monsters, so that a crowd talks no more than one of them.</summary>
    private sealed class Silence : WorldSystem
    {
        private int notSay = RandomUtil.Int(2, 5);

        /// <summary>
        /// Asking changes the answer, so ask once for each deed. From 3, two calls return false,
        /// and the third returns true and draws a new count.
        /// </summary>
        public bool IsBroken()
        {
            if (--notSay > 0)
                return false;
            notSay = RandomUtil.Int(3, 7);
            return true;
        }
    }
}
