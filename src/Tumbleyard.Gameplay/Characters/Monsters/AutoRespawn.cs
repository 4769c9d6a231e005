/*
 * Chooses a roster by theme when initialized, waits a second, then asks for monsterStartCount
 * monsters, one per physics step. Each request is checked against the limit and, if granted,
 * becomes a Respawn after delayRespawn seconds. Respawn lists the monster it makes, and
 * AddCharacter lists those made elsewhere, so both kinds count toward the limit.
 */
using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Characters.Monsters;

/// <summary>Stocks the field from the chosen theme's roster. Monsters from the palette are not its concern.</summary>
public sealed class AutoRespawn : Singleton<AutoRespawn>
{
    public Template[] totalCharacter = [];
    public Template[] JumbleJamboree = [];
    public Template[] GlenmireofRumpus3 = [];
    public Template[] Klonkklonkklonk = [];
    public Template[] GrimZappo = [];
    public Template[] Wublets = [];
    public List<RagdollController> spawnedCharacter = [];
    public bool isActive = true;
    public int monsterStartCount = 3;
    public int maxMonsterCount = 5;
    public float delayRespawn;

    /// <summary>The limit counts listed monsters, dead ones included, and not those still on their way.</summary>
    public void RequestNewCharacter()
    {
        DropRemoved();
        if (spawnedCharacter.Count >= maxMonsterCount)
        {
            ToastMessageLogger.Required.LogMessage("The number of monsters has reached the maximum.", Color.White);
            return;
        }

        // The delay is read now, so a later change affects only requests still to come.
        After(delayRespawn, Respawn);
    }

    /// <summary>
    /// Replaces the current delay; the value is not added to it.
    /// </summary>
    public void AddDelayRespwn(float value) => delayRespawn = value;

    public void AddCharacter(RagdollController controller)
    {
        spawnedCharacter.Add(controller);
        DropRemoved();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        // A theme with no arm here keeps the totalCharacter that was already set.
        totalCharacter = LevelConfiguration.Required.GamePlayTheme switch
        {
            ThemeKeys.JumbleJamboree => JumbleJamboree,
            ThemeKeys.GlenmireOfRumpus => GlenmireofRumpus3,
            ThemeKeys.KlonkKlonkKlonk => Klonkklonkklonk,
            ThemeKeys.GrimZappo => GrimZappo,
            ThemeKeys.Wublets => Wublets,
            _ => totalCharacter,
        };
        _ = StockField();
    }

    private async Routine StockField()
    {
        await Seconds(1);
        for (var i = 0; i < monsterStartCount; i++)
        {
            await NextPhysicsStep();
            RequestNewCharacter();
        }
    }

    private void Respawn()
    {
        // A delay lasts until the next Respawn, which clears it even when the roster is empty.
        delayRespawn = 0;
        if (totalCharacter.Length > 0 && Dice.Pick(totalCharacter).Spawn().Get<RagdollController>() is { } monster)
        {
            spawnedCharacter.Add(monster);
        }
    }

    private void DropRemoved() => spawnedCharacter.RemoveAll(static monster => !monster.IsPresent());
}
