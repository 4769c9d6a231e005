/*
 * Covers small components that time themselves: automatic removal or parking, delayed replays of
 * particles and sound, and a watcher for finished particles. The tests switch objects or
 * components off and on and measure simulated time until the state changes.
 */
using Fenwise.Lorquist;
using Tumbleyard.Content.Sound;

namespace Tumbleyard.Tests.Gameplay.Foundation;

public sealed class SelfManagingEffectTests
{
    [Fact]
    public void Each_enabling_starts_a_full_countdown()
    {
        using var run = new TestRun();
        var effect = run.Add(new GameObjectAutoDisable()).Owner;
        run.Wait(0.6f);

        // With 0.6 seconds already used up, a resumed countdown would end after 0.4; a restarted
        // one takes the full second.
        effect.SetActive(false);
        effect.SetActive(true);

        Assert.Equal(1, run.WaitUntil(() => effect.IsRemoved, within: 2), 0.02f);
    }

    /// <summary>
    /// The longest particle life is 2 seconds, which gives 2.1 for a looping effect. One that does
    /// not loop adds its duration of 5 to make 7.1, and without particles just the 0.1 remains.
    /// </summary>
    [Theory]
    [InlineData(null, 0.1f)]
    [InlineData(true, 2.1f)]
    [InlineData(false, 7.1f)]
    public void An_effect_is_parked_after_its_particles(bool? loops, float seconds)
    {
        using var run = new TestRun();
        var effect = SceneObject.Spawn("effect", effect =>
        {
            effect.Add(new ParticleAutoDisable());
            if (loops is not null)
            {
                effect.AddEffect(
                    "child", Vector2.Zero, new ParticleSettings { Lifetime = (1, 2), Duration = 5, Loops = loops.Value });
            }
        });

        Assert.Equal(seconds, run.WaitUntil(() => !effect.IsActive, within: 9), 0.02f);
        Assert.False(effect.IsRemoved);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 3)]
    public void Particles_are_replayed_only_with_a_delay_and_only_while_enabled(float delay, int plays)
    {
        using var run = new TestRun();
        // One particle per play, living 9 seconds, makes the particle count equal the number of
        // plays. A delay of 0.5 gives plays at 0.5, 1 and 1.5 before the player is disabled at
        // 1.7.
        var particles = run.Add(new ParticleSystem(new() { Burst = 1, Lifetime = 9, PlaysWhenEnabled = false }));
        var player = particles.Owner.Add(new PlayParticleDelay { delay = delay });

        run.Wait(1.7f);
        player.Enabled = false;
        run.Wait(1);

        Assert.Equal(plays, particles.Count);
    }

    [Fact]
    public void A_delayed_sound_keeps_one_source()
    {
        using var run = new TestRun();
        var effect = run.Add(new PlayAudioDelay { clip = Sounds.Drop, delay = 0.2f }).Owner;
        run.Wait(0.5f);

        effect.SetActive(false);
        effect.SetActive(true);

        Assert.Single(effect.GetAllInChildren<AudioSource>());
        Assert.Equal([Sounds.Drop, Sounds.Drop], run.Sounds);
    }

    [Fact]
    public void The_watcher_ends_with_the_particles_and_leaves_the_object_alone()
    {
        using var run = new TestRun();
        var watcher = run.Add(new ParticleSystem(new() { Burst = 1, Lifetime = 1.45f })).Owner.Add(new ParticleDesSpawn());

        // The handle turns null shortly after the particle's life of 1.45 seconds is over.
        Assert.Equal(1.5f, run.WaitUntil(() => watcher.CheckParticleDeadCorou is null, within: 2), 0.04f);
        Assert.True(watcher.Owner.IsActive);
    }
}
