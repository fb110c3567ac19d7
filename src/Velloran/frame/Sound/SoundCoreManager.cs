/*
 * Turns sound slots into playing sounds. A slot's profile supplies the candidates, Borrow takes a
 * player from the pool and starts loading the clip, and playback begins in the load's callback.
 * Each borrowed player has a Loan holding its clip load and its end handler, which GiveBack undoes
 * before the player returns to the pool. Volumes live in the saved record and go to the mixer as
 * decibels; changing one marks this owner dirty, so that a pass of the SaveManager writes it.
 */
namespace Lumvane.Architecture;

/// <summary>Plays the game's sounds by slot (one-shots, the music's playlist and one looping effect) and keeps the volumes.</summary>
public sealed class SoundCoreManager : ISaveEntity, IAssetPreloader, IDisposable
{
    private readonly AssetsManager _assetsManager;
    private readonly SaveManager _saveManager;
    private readonly SoundSettings _settings;
    private readonly ObjectsPool<SoundHolder> _pool;
    /// <summary>
    /// The loan object also identifies one particular borrowing, since the same player can be lent
    /// again later.
    /// </summary>
    private readonly Dictionary<SoundHolder, Loan> _loans = [];
    private SoundSave _save = new();
    private SoundHolder? _music;
    private SoundHolder? _loopSFX;
    /// <summary>
    /// Stopping a source can't stop a clip that is still loading, so the load's callback checks
    /// this flag before it plays.
    /// </summary>
    private bool _loopWanted;

    public SoundCoreManager(AssetsManager assetsManager, SaveManager saveManager)
    {
        _assetsManager = assetsManager;
        _saveManager = saveManager;
        _settings = assetsManager.GetModuleSettings<SoundSettings>()!;
        _pool = SoundHolder.CreatePool();
    }

    public event Action<float>? OnSoundChange;

    public event Action<float>? OnMusicChange;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => false;

    public float VolumeMaster
    {
        get => _save.volumeMaster;
        set => SetFloat("VolumeMaster", _save.volumeMaster = value, true);
    }

    public float VolumeAmbient
    {
        get => _save.volumeAmbient;
        set => SetFloat("VolumeAmbient", _save.volumeAmbient = value, true);
    }

    public float VolumeMusic
    {
        get => _save.volumeMusic;
        set
        {
            // Load goes to the mixer directly, so the event tells of changes made through the
            // setter and not of the stored value.
            SetFloat("VolumeMusic", _save.volumeMusic = value, true);
            OnMusicChange?.Invoke(value);
        }
    }

    public float VolumeSFX
    {
        get => _save.volumeSFX;
        set
        {
            SetEffectVolumes(_save.volumeSFX = value, true);
            OnSoundChange?.Invoke(value);
        }
    }

    public void Load()
    {
        // The store hands out its cached object, which the setters then change in place. A volume
        // set before this call lands in the record that is replaced here.
        _save = _saveManager.Get<SoundSave>();
        SetFloat("VolumeMaster", _save.volumeMaster, false);
        SetFloat("VolumeAmbient", _save.volumeAmbient, false);
        SetFloat("VolumeMusic", _save.volumeMusic, false);
        SetEffectVolumes(_save.volumeSFX, false);
    }

    /// <summary>
    /// SaveNow calls this and clears Dirty afterwards, unless the disk refused.
    /// </summary>
    public void Save() => _saveManager.Set(_save);

    public List<IReferencedAsset> GetAssetToLoad(bool blocking) =>
        blocking ? [.. _settings.ProfileBySlot.Values.SelectMany(profile => profile.sounds).Select(sound => sound.clipRef)] : [];

    public void Dispose() => _pool.Dispose();

    public void SetFloat(string parameter, float value, bool setDirty)
    {
        // Volume 1 gives log10(1) = 0 decibels, and 0 gives log10(0.001) = -3 times volumeAspect.
        // The small offset keeps silence finite.
        _settings.mixer.SetFloat(parameter, ConvertVolume(value));
        // Or-ing keeps a change that is still waiting to be saved when a caller passes false.
        Dirty |= setDirty;
    }

    /// <summary>The decibels for a volume of 0 to 1.</summary>
    public float ConvertVolume(float volume) => MathF.Log10(Math.Clamp(volume, 0, 1) * 0.999f + 0.001f) * _settings.volumeAspect;

    /// <summary>Plays one of the slot's sounds, chosen by weight. Null when the slot is silent.</summary>
    public SoundHolder? TryPlayOne(SoundSlot slot, bool returnToPool = true, float delay = 0) =>
        ProfileOf(slot) is { } profile ? PlayOne(profile, -1, returnToPool, delay) : null;

    public SoundHolder? TryPlayOne(SoundSlot slot, int index, bool returnToPool) =>
        ProfileOf(slot) is { } profile ? PlayOne(profile, index, returnToPool, 0) : null;

    public SoundHolder? TryPlayOneNoQueue(SoundSlot slot, int index, bool returnToPool) => TryPlayOne(slot, index, returnToPool);

    /// <summary>
    /// An index above 0 picks the sound at that position, wrapping round; any other picks by weight. Without
    /// <paramref name="returnToPool"/> the player belongs to the caller.
    /// </summary>
    public SoundHolder? PlayOne(SoundProfile profile, int index, bool returnToPool, float delay)
    {
        var sounds = profile.sounds;
        // With three sounds, index 4 gives the second (4 % 3 = 1) and 3 gives the first, while 0
        // and below pick by weight.
        var sound = index > 0 && sounds.Count > 0 ? sounds[index % sounds.Count] : sounds.SelectRandomWeighted();
        if (sound is null)
        {
            return null;
        }

        // The player is returned at once, and the delay is handed over only when the clip has
        // loaded.
        var holder = Borrow(profile, sound, source => source.Play(delay));
        if (returnToPool)
        {
            WhenEnded(holder, () => GiveBack(holder));
        }

        return holder;
    }

    /// <summary>Fades from the current playlist to the slot's.</summary>
    public void SetMusic(SoundSlot slot)
    {
        if (_music is { } old)
        {
            // Without its end handler the old playlist can't start another track during the fade;
            // the player is given back once the fade completes.
            WhenEnded(old, null);
            Fade(old.source, 0).OnComplete(() => GiveBack(old));
        }

        _music = ProfileOf(slot) is { } profile ? PlayLoop(profile, null, true) : null;
        if (_music is not null)
        {
            // Borrow set the volume to 1, so it has to drop to 0 before fading in.
            _music.source.Volume = 0;
            Fade(_music.source, 1);
        }
    }

    public void SetMusicHolder(SoundHolder holder)
    {
        if (_music is not null)
        {
            ReleaseClip(_music);
        }

        _music = holder;
    }

    /// <summary>Plays the queue's first track. With <paramref name="returnToPool"/> the rest follow, then a fresh shuffle.</summary>
    public SoundHolder? PlayLoop(SoundProfile profile, List<WeightedSound>? queue, bool returnToPool)
    {
        // An empty queue is refilled from the profile, which is how the playlist goes round.
        if (queue is null or [])
        {
            queue = profile.sounds.BuildWeightedQueue(1);
        }

        if (queue is [])
        {
            return null;
        }

        var holder = Borrow(profile, queue[0], source => source.Play());
        if (returnToPool)
        {
            // For a queue of A and B, the end of A removes it and plays B; the end of B leaves the
            // list empty, so a new one is built. A list passed in by the caller is used up this
            // way.
            WhenEnded(holder, () =>
            {
                GiveBack(holder);
                queue.RemoveAt(0);
                var next = PlayLoop(profile, queue, true);
                // Only the playlist that is the current music moves the field on; one started by
                // another caller leaves it alone.
                if (_music == holder)
                {
                    _music = next;
                }
            });
        }

        return holder;
    }

    /// <summary>Starts the one looping effect. It keeps the clip of the first call for good.</summary>
    public void PlayLoop(SoundSlot slot)
    {
        // A silent slot or an empty profile returns before the flag is set; otherwise the
        // profile's first sound is taken, without weighting.
        if (ProfileOf(slot) is not { sounds: [var sound, ..] } profile)
        {
            return;
        }

        _loopWanted = true;
        if (_loopSFX is not null)
        {
            // If the clip is still loading, the callback of the first call starts it, as the flag
            // is set again.
            _loopSFX.source.Play();
            return;
        }

        _loopSFX = Borrow(profile, sound, source =>
        {
            source.Loop = true;

            // The loop may have been stopped while its clip was loading.
            if (_loopWanted)
            {
                source.Play();
            }
        });
    }

    public void StopLoop()
    {
        _loopWanted = false;
        _loopSFX?.source.Stop();
    }

    private SoundProfile? ProfileOf(SoundSlot slot) => slot == SoundSlot.None ? null : _settings.ProfileBySlot.GetValueOrDefault(slot);

    private void SetEffectVolumes(float volume, bool setDirty)
    {
        // One effects volume drives three mixer parameters, so they stay equal.
        SetFloat("VolumeSFX", volume, setDirty);
        SetFloat("LowVolumeSFX", volume, setDirty);
        SetFloat("MediumVolumeSFX", volume, setDirty);
    }

    private Tween Fade(SoundSource source, float volume)
    {
        // The source is the tween's key, so an earlier fade ends here and can't fight the new one
        // over the volume.
        Tweens.Kill(source);
        return Tweens.To(() => source.Volume, value => source.Volume = value, volume, _settings.musicChangeDuration, source);
    }

    private SoundHolder Borrow(SoundProfile profile, WeightedSound sound, Action<SoundSource> whenLoaded)
    {
        var holder = _pool.Lock()!;
        // A pooled player may still carry its last borrower's settings, so they are all reset
        // before use.
        var source = holder.source;
        (source.Clip, source.Group, source.Loop, source.Volume) = (null, profile.group, false, 1);

        // The loan is registered before loading starts, so a callback that runs at once would
        // already find it.
        var loan = _loans[holder] = new Loan();
        loan.ClipLoad = _assetsManager.LoadAssetAsync(sound.clipRef, clip =>
        {
            // A player given back or lent again during the load has no loan or a different one,
            // and the late clip is ignored.
            if (_loans.GetValueOrDefault(holder) == loan)
            {
                source.Clip = clip;
                whenLoaded(source);
            }
        });
        return holder;
    }

    /// <summary>Sets or drops what follows the end of the player's sound.</summary>
    private void WhenEnded(SoundHolder holder, Action? next)
    {
        if (_loans.TryGetValue(holder, out var loan))
        {
            // Removing the previous handler first leaves at most one attached through the loan;
            // null attaches none.
            holder.OnComplete -= loan.Ended;
            holder.OnComplete += loan.Ended = next;
        }
    }

    private void GiveBack(SoundHolder holder)
    {
        // The handler and the clip are reached through the loan, so both go before the loan is
        // removed. Dropping the handler before Stop also means that stopping can't start a
        // follow-up, and the player is freed last, when nothing here uses it.
        WhenEnded(holder, null);
        ReleaseClip(holder);
        _loans.Remove(holder);
        Tweens.Kill(holder.source);
        holder.source.Stop();
        holder.source.Clip = null;
        _pool.Free(holder);
    }

    private void ReleaseClip(SoundHolder holder)
    {
        if (_loans.GetValueOrDefault(holder) is { ClipLoad: { } load } loan)
        {
            _assetsManager.ReleaseAsset(load);
            // Clearing the handle keeps a later call from releasing the same load twice.
            loan.ClipLoad = null;
        }
    }

    /// <summary>What has to be undone when a player goes back to the pool.</summary>
    private sealed class Loan
    {
        public OperationHandle<SoundClip>? ClipLoad { get; set; }

        public Action? Ended { get; set; }
    }
}
