/*
 * Checks which sounds get through the two audio components. SoundManager limits how often effects
 * and body hits play, and the field's sound list shows what it let pass. MiniAudio plays clips by
 * name on a ring of channels, inspected through the sources or the mixed output.
 */
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.Shell;

namespace Tumbleyard.Tests.Gameplay.Foundation;

public sealed class SoundManagerTests
{
    [Fact]
    public void Effects_are_thinned_out_and_forced_ones_neither_wait_nor_hold_others_up()
    {
        using var field = new TestField();
        var sound = SoundManager.Required;
        field.Wait(0.2f);

        // Measured from this Blast, the Shot at 0.1 seconds is dropped and the Drop at 0.17 plays.
        // The forced Blast came just 0.07 before that Drop, so it did not restart the wait.
        sound.PlayFXSound(Sounds.Blast);
        field.Wait(0.1f);
        sound.PlayFXSound(Sounds.Shot);
        sound.ForcePlaySFx(Sounds.Blast);
        field.Wait(0.07f);
        sound.PlayDropSound();

        Assert.Equal([Sounds.Blast, Sounds.Blast, Sounds.Drop], field.Sounds);
    }

    [Fact]
    public void A_body_hit_sounds_at_most_every_two_seconds()
    {
        using var field = new TestField();

        // Fifty calls span 5 seconds. Two sounds instead of three mean that the first one waits
        // for its interval as well.
        for (var i = 0; i < 50; i++)
        {
            SoundManager.Required.PlayHumanHit();
            field.Wait(0.1f);
        }

        Assert.Equal([Sounds.HumanHit, Sounds.HumanHit], field.Sounds);
    }

    [Fact]
    public void The_sound_setting_silences_every_sound_named_ones_included()
    {
        using var field = new TestField();
        // Outlasts the interval of the body hit, so that its silence below can be put down to the
        // setting alone.
        field.Wait(2.1f);
        SettingPanel.TurnOnSound = false;

        SoundManager.Required.PlayFXSound(Sounds.Blast);
        SoundManager.Required.ForcePlaySFx(Sounds.Blast);
        SoundManager.Required.PlayHumanHit();
        Assert.Empty(field.Sounds);
        MiniAudio.Required.Play(QuibAudioName.LaserSword);
        Assert.False(IsHeard(field));

        SettingPanel.TurnOnSound = true;
        // A sound refused while the setting was off must not turn up once it is on again.
        Assert.False(IsHeard(field));
        MiniAudio.Required.Play(QuibAudioName.LaserSword);
        Assert.True(IsHeard(field));
    }

    [Fact]
    public void Named_sounds_use_the_first_clip_of_their_name_and_go_round_ten_channels()
    {
        using var run = new TestRun();
        var audio = run.Add(new MiniAudio
        {
            audioEntries =
            [
                new(QuibAudioName.LaserSword, null),
                new(QuibAudioName.LaserSword, Sounds.Blast),
                new(QuibAudioName.LaserSword, Sounds.Thud),
                new(QuibAudioName.LightingBallHit, Sounds.Zap),
            ],
        });

        // This name has no entry, so it must not use up a channel. The ten calls after it then
        // fill all ten channels with Blast, the first entry with a clip, and the eleventh sound
        // replaces the one in the first channel.
        audio.Play(QuibAudioName.LightingBallExplode);
        for (var i = 0; i < 10; i++)
        {
            audio.Play(QuibAudioName.LaserSword);
        }

        audio.Play(QuibAudioName.LightingBallHit);

        Assert.Equal([Sounds.Zap, .. Enumerable.Repeat(Sounds.Blast, 9)], run.All<AudioSource>().Select(channel => channel.Clip));
    }

    // Long enough for any clip that started before to be over.
    private static bool IsHeard(TestRun run)
    {
        var output = new float[3 * AudioClip.SampleRate];
        run.Run.Audio.Mix(output);
        return output.Any(sample => sample != 0);
    }
}
