namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Shows an attack: the approach, the blow with the triggers around it, and the answer with the roles swapped.</summary>
public sealed partial class AttackManager : Component
{
    private const int AfterTriggersMilliseconds = 500;
    /// <summary>
    /// The wait before an answer is drawn between these two bounds, and it starts when the blow's
    /// last trigger is over.
    /// </summary>
    private const int SoonestAnswerMilliseconds = 300;
    private const int LatestAnswerMilliseconds = 1000;
    private const int PostEffectMilliseconds = 1000;

    private ActorsManager actorsManager = null!;
    private EffectsStore effectsStore = null!;
    private MovementManager movementManager = null!;
    private BoardStore boardStore = null!;
    private CastManager castManager = null!;
    private EffectsManager effectsManager = null!;

    public void Show(FightAttackResults package, Callback finished) =>
        movementManager.Show(package.Move, () => Attack(package, () => Finished(package, finished)), package.CharacterId);

    protected override void OnStart()
    {
        actorsManager = World.Require<ActorsManager>();
        effectsStore = World.Require<EffectsStore>();
        movementManager = World.Require<MovementManager>();
        boardStore = World.Require<BoardStore>();
        castManager = World.Require<CastManager>();
        effectsManager = World.Require<EffectsManager>();
    }

    private static void HideCharge(IAttackCharacter character)
    {
        character.HideTrail();
        character.GetWeaponEffectContainer(logOnFail: false).RemoveAllChildren();
    }

    private void Attack(FightAttackResults package, Callback callback)
    {
        // The order of the tests matters: FindFighters reads package.Attack without a check of its
        // own, so the null test has to come before it. In all three cases the chain goes straight
        // on to Finished.
        if (package.HasError() || package.Attack is null || FindFighters(package) is not var (character, target))
        {
            callback();
            return;
        }

        SceneObject.Notify(new SetActionPoints
        {
            ActorId = package.ActorId,
            CharacterId = package.CharacterId,
            ActionPoints = package.ActionPointsLeft,
        });
        character.LookTo(target.GetPosition());
        // The target turns to the attacking actor as a whole, and to the single character when
        // that actor has no view.
        target.LookTo(actorsManager.Find(package.ActorId)?.Transform.Position ?? character.GetPosition());
        ShowBlow(package.Attack, character, target, struck => ShowAttackEffect(package.Attack, character, target, struck), () =>
        {
            if (package.Response is { } response)
                SceneObject.Timeout(RandomUtil.Int(SoonestAnswerMilliseconds, LatestAnswerMilliseconds), () => Answer(response));
            else
                End();
        });

        void Answer(FightAttackResult response)
        {
            target.LookTo(character.GetPosition());
            // The answer strikes one victim and names no card, while the first blow goes through
            // ShowAttackEffect and may hit several.
            ShowBlow(response, target, character, struck => target.ShowAttack(character.GetHeadPosition(), null, struck), End);
        }

        void End()
        {
            (character as UnvisibleCharacterComponent)?.SceneObject.Destroy();
            (target as UnvisibleCharacterComponent)?.SceneObject.Destroy();
            (character as CharacterComponent)?.Actor.FaceModels();
            (target as CharacterComponent)?.Actor.FaceModels();
            callback();
        }
    }

    /// <summary>A stand-in takes the place of a fighter who is out of sight. With both out of sight there is nothing to show.</summary>
    private (IAttackCharacter Character, IAttackCharacter Target)? FindFighters(FightAttackResults package)
    {
        IAttackCharacter? character = actorsManager.FindCharacter(package.CharacterId, package.ActorId);
        IAttackCharacter? target = actorsManager.FindCharacter(package.Attack.TargetId);
        if (character is null)
        {
            if (target is null)
                return null;

            Log.Debug("[ATTACK] character == null");
            // This direction leads from the target to the attacker. An answer states it, because
            // it is struck that way; without an answer the opposite of the target's own direction
            // serves.
            var direction = (Direction?)package.Response?.CharacterViewDirection ?? DirectionUtil.GetOposite(target.Model.Direction);
            character = CreateStandIn(package.CharacterId, target, direction);
        }

        if (target is null)
        {
            Log.Debug("[ATTACK] target == null");
            // The attacker's view direction during the blow leads to the cell where the target
            // must stand.
            target = CreateStandIn(package.Attack.TargetId, character, (Direction)package.Attack.CharacterViewDirection);
        }

        return (character, target);
    }

    private UnvisibleCharacterComponent CreateStandIn(string characterId, IAttackCharacter opponent, Direction direction)
    {
        var cells = DirectionUtil.GetCellsAtDirection(boardStore, opponent.Model.Cell.ToModel(), direction, count: 1, sideCount: 0);
        return actorsManager.CreateUnvisible(characterId, cells.ToPackage().FirstOrDefault(opponent.Model.Cell));
    }

    /// <summary>One blow or answer from its first trigger to its last. <paramref name="strike"/> calls back when it lands.</summary>
    private void ShowBlow(
        FightAttackResult blow, IAttackCharacter character, IAttackCharacter target, Callback<Callback> strike, Callback callback)
    {
        // The weapon is changed after the earlier triggers have called back, so the swing starts
        // from the state they leave behind.
        ShowTriggers(blow.BeforeTriggers, 0, () => character.ShowReplaceWeapon(blow, Swing));

        void Swing()
        {
            ShowAttackCharge(blow, character);
            SceneObject.Notify(new CharacterAttackMessage { CharacterId = character.Model.Id });
            // The cell is the one the attacker already stands on, so this notice turns it without
            // moving it.
            SceneObject.Notify(new CharacterDirection
            {
                CharacterId = character.Model.Id,
                Cell = character.Model.Cell,
                Direction = (Direction)blow.CharacterViewDirection,
                VisibleActors = blow.VisibleActors,
            });
            strike(Land);
        }

        void Land()
        {
            // A view that is destroyed still reports its blow, also when the whole scene goes.
            if (SceneObject.IsDoomed)
                return;

            HideCharge(character);
            character.ResetWeapon();
            // The post effects of the blow and of its later triggers are placed before the effects
            // are published, because a target that dies from them loses its view, and with it the
            // place to show them.
            ShowAttackPostEffect(blow.ScrollAlias, character, target);
            foreach (var trigger in blow.AfterTriggers ?? [])
                ShowAttackPostEffect(trigger.ScrollAlias, character, target);
            NotifyAttackEvents(blow, character, target);
            ShowTriggers(blow.AfterTriggers, AfterTriggersMilliseconds, callback);
        }
    }

    /// <summary>
    /// Without triggers the callback runs at once and the timeout is not spent: a blow with no
    /// later triggers goes on without the 500 ms.
    /// </summary>
    private void ShowTriggers(FightTriggerResult[]? triggers, int timeout, Callback callback)
    {
        if (triggers is null or [])
            callback();
        else
            SceneObject.Timeout(timeout, () => castManager.ShowTriggers(triggers, callback));
    }

    private ItemViewInfo? FindView(string? scrollAlias) => string.IsNullOrEmpty(scrollAlias) ? null : effectsStore.Find(scrollAlias);

    private void ShowAttackCharge(FightAttackResult blow, IAttackCharacter character)
    {
        if (FindView(blow.ScrollAlias) is not { } view)
            return;

        if (view.ShowTrail)
            character.ShowTrail();
        if (view.FindEffectView(blow.ScrollAlias).GetCharge?.Invoke() is not { } charge)
            return;
        if (character.GetWeaponEffectContainer(logOnFail: true) is not { } container)
            return;

        // The container holds one charge at a time, so what an earlier one left there goes first.
        container.RemoveAllChildren();
        World.Instantiate(charge, container);
    }

    /// <summary>Strikes at the target, and then at everyone else in sight whom the blow hurts.</summary>
    private void ShowAttackEffect(FightAttackResult blow, IAttackCharacter character, IAttackCharacter target, Callback callback)
    {
        // The two types in the pattern bind tighter than the &&, so the test of the target holds
        // for both. With damage to T, damage to A and reduced armor on A, where T is the target,
        // the others are A alone, once.
        var others = (blow.Effects ?? [])
            .Where(effect => effect.Type is EffectType.Damage or EffectType.ReduceArmor && effect.TargetId != target.Model.Id)
            .Select(effect => actorsManager.FindCharacter(effect.TargetId))
            .OfType<IAttackCharacter>()
            .Distinct();
        // The main target leads the list even when the blow carries no effects, so there is at
        // least one position to strike at.
        character.ShowAttack([.. others.Prepend(target).Select(victim => victim.GetHeadPosition())], blow.ScrollAlias, callback);
    }

    private void ShowAttackPostEffect(string? scrollAlias, IAttackCharacter character, IAttackCharacter target)
    {
        if (FindView(scrollAlias)?.FindEffectView(scrollAlias) is not { } step)
            return;

        (character as CharacterComponent)?.Audio.TryPlay(step.GetAudio?.Invoke());
        if (step.GetPostEffect?.Invoke() is not { } template)
            return;

        // At the weapon the effect takes over the weapon's rotation too. A missing container leads
        // to the second branch, which places the effect at the target.
        var effect = step.PostEffectPosition == EffectPosition.Weapon && character.GetWeaponEffectContainer(logOnFail: true) is { } weapon
            ? World.Instantiate(template, weapon.Transform.Position, weapon.Transform.Rotation)
            : World.Instantiate(template, EffectsManager.GetEffectPosition(target, step.PostEffectPosition), Quaternion.Identity);
        SceneObject.Timeout(PostEffectMilliseconds, effect.Destroy);
    }

    private void NotifyAttackEvents(FightAttackResult blow, IAttackCharacter character, IAttackCharacter target)
    {
        SceneObject.Notify(blow);
        // The list pattern matches one record or more, so a blow that removes no enchant sends no
        // empty notice.
        if (Array.FindAll(blow.Effects ?? [], effect => effect.Type == EffectType.EnchantRemoved) is [_, ..] ended)
            SceneObject.Notify(new EnchantsFinishedNotification { Effects = ended });
        effectsManager.NotifyEffect(blow.ScrollAlias, blow.Effects, character.Model, target.Model);
    }

    /// <summary>
    /// Runs after a failed package too, and calls back in either case, because the caller waits for
    /// it. FindOrCreate gives the actor a view if it has none yet, before the notice goes out.
    /// MovePoints is null when the package holds no move.
    /// </summary>
    private void Finished(FightAttackResults package, Callback finished)
    {
        if (!package.HasError() && actorsManager.FindOrCreate(package.ActorId) is not null)
        {
            SceneObject.Notify(new ActionFinishedNotification
            {
                PlayerId = package.PlayerId,
                ActorId = package.ActorId,
                MovePoints = package.Move?.ActionsLeft?.MovePoints,
            });
        }

        finished();
    }
}
