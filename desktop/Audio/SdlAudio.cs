/*
 * Plays each clip through an SDL audio stream of its own, bound to one shared device. Open gives
 * the output, and Play returns a voice at once while a pool thread reads and decodes the clip.
 * Feed, called in every frame, then creates the stream, fills it and tops up loops, so a voice
 * makes no sound until a Feed after its reading is done. Volume and pause may be set before that,
 * because Apply runs again when the stream exists. Disposing the output ends its voices before it
 * closes the device.
 */
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Escape.Desktop;

/// <summary>Plays clips through the system's sound device, each as a stream of its own that the device mixes.</summary>
sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    readonly SDL_AudioDeviceID device;
    readonly ILogger log;
    readonly List<Voice> voices = [];

    SdlAudio(SDL_AudioDeviceID device, ILogger log) => (this.device, this.log) = (device, log);

    public bool IsSuspended
    {
        get;
        set
        {
            // The game sets this in every frame, so only a change is passed on to SDL.
            if (value != field)
                _ = value ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
            field = value;
        }
    }

    /// <summary>Null when there is nothing to play through.</summary>
    public static SdlAudio? Open(ILogger log)
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        // Zero stands for failure, whether of the audio subsystem or of the device.
        if (device != 0)
            return new(device, log);
        log.Note($"No sound device, so the game is silent: {SDL_GetError()}");
        return null;
    }

    public IVoice Play(SoundClip clip, float volume, bool loop)
    {
        var voice = new Voice(this, clip, loop) { Volume = volume };
        voices.Add(voice);
        return voice;
    }

    /// <summary>Starts the clips that have been read by now, and keeps loops supplied. Call it in every frame.</summary>
    public void Feed() => voices.ForEach(voice => voice.Feed());

    public void Dispose()
    {
        // Each voice removes itself from the list as it is disposed, so the loop walks a copy.
        voices.ToList().ForEach(voice => voice.Dispose());
        SDL_CloseAudioDevice(device);
    }

    sealed record Samples(SDL_AudioSpec Format, byte[] Data)
    {
        public static Samples Decode(byte[] wav)
        {
            SDL_AudioSpec format;
            byte* data;
            uint length;
            // The array is pinned only while SDL reads it. SDL decodes into a buffer of its own,
            // which is copied to managed memory and then freed with SDL_free.
            fixed (byte* file = wav)
                if (!SDL_LoadWAV_IO(SDL_IOFromConstMem((nint)file, (nuint)wav.Length), true, &format, &data, &length))
                    throw new InvalidDataException(SDL_GetError());
            var samples = new Samples(format, new ReadOnlySpan<byte>(data, (int)length).ToArray());
            SDL_free(data);
            return samples;
        }
    }

    sealed class Voice(SdlAudio output, SoundClip clip, bool loop) : IVoice
    {
        /// <summary>A loop is queued again when less than this many bytes, a second or two, are left.</summary>
        const int LowWater = 200_000;

        /// <summary>Built-in music is composed when it is read, which must not hold up a frame.</summary>
        Task<Samples>? reading = Task.Run(() => Samples.Decode(clip.Read()));
        Samples? samples;
        SDL_AudioStream* stream;

        public float Volume
        {
            get;
            set
            {
                field = value;
                Apply();
            }
        }

        public bool IsPaused
        {
            get;
            set
            {
                field = value;
                Apply();
            }
        }

        public void Feed()
        {
            // Start clears the task, so this happens once for each voice.
            if (reading is { IsCompleted: true })
                Start(reading);
            // Short loops take several frames to fill up: with 80,000 bytes, Start and this check
            // queue 160,000 in one call, and the next Feed makes it up to 240,000 if little has
            // been played.
            if (loop && stream is not null && SDL_GetAudioStreamQueued(stream) < LowWater)
                Queue();
        }

        public void Dispose()
        {
            // Once out of the list the voice gets no more Feed, so a reading still under way never
            // starts a stream.
            output.voices.Remove(this);
            if (stream is not null)
                SDL_DestroyAudioStream(stream);
            stream = null;
        }

        void Start(Task<Samples> read)
        {
            reading = null;
            // A failed reading is logged and leaves the voice silent, with no stream, and the game
            // goes on.
            if (read.Exception is { } fault)
            {
                output.log.Warn($"The sound '{clip.Name}' cannot be played: {fault.GetBaseException().Message}");
                return;
            }
            samples = read.Result;
            var format = samples.Format;
            // No output format is given, because binding to the device sets it.
            stream = SDL_CreateAudioStream(&format, null);
            Apply();
            Queue();
            // Tells SDL that no more data will come, so that it plays the tail it would otherwise
            // hold back for resampling. A loop must not do this, as more data follows.
            if (!loop)
                SDL_FlushAudioStream(stream);
        }

        void Queue()
        {
            fixed (byte* data = samples!.Data)
                SDL_PutAudioStreamData(stream, (nint)data, samples.Data.Length);
        }

        void Apply()
        {
            if (stream is null)
                return;
            SDL_SetAudioStreamGain(stream, Volume);
            // Pausing unbinds the stream, which keeps its queued data and so its place. Binding is
            // skipped when a device is already set, since SDL refuses to bind a stream twice and a
            // change of volume also comes through here.
            if (IsPaused)
                SDL_UnbindAudioStream(stream);
            else if (SDL_GetAudioStreamDevice(stream) == 0)
                SDL_BindAudioStream(output.device, stream);
        }
    }
}
