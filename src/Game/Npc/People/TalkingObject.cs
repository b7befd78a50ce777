/*
 * Speaks for an NPC: a request for a kind of phrase, such as one from BaseNPC.TryTalk, picks a
 * random clip, rolls whether to play it, and then blocks the voice for a time based on the clip's
 * length. The block is shared by all kinds, so a greeting's silence also swallows an alarm.
 */
namespace Game.Npc;

/// <summary>An NPC's voice.</summary>
public sealed class TalkingObject : Component
{
    /// <summary>How many of its own lengths a spoken phrase blocks the voice for.</summary>
    public const float SuccessfulPhraseCooldownCounter = 2f;

    private const string GreetingRangeName = "Source";

    public Phrase[] Phrases = [];

    private float nextAvaibleTalkTime;
    private SoundSource? audioSource;
    private BaseNPC? parentNPC;

    public enum PhraseType
    {
        Greeting,
        Alarm,
        RunOut,
        Attack,
    }

    public bool IsGreetingAvaible
    {
        get
        {
            // Looked up on the first question and kept from then on.
            parentNPC ??= GetInParent<BaseNPC>();
            return parentNPC?.CurrentControllerType == BaseNPC.NPCControllerType.Simple;
        }
    }

    public void TalkPhraseOfType(PhraseType type)
    {
        if (Clock.Now < nextAvaibleTalkTime || PhraseOf(type) is not { Clips.Length: > 0 } phrase)
            return;
        if (Chance.Pick(phrase.Clips) is not { } clip)
            return;

        var silence = clip.Length;
        // A failed roll costs silence too, so repeated requests don't get a fresh roll each time.
        // A 3-second clip blocks for 6 seconds when spoken and 3 when not.
        if (Chance.Value <= phrase.ChanceToProc)
        {
            audioSource?.PlayOneShot(clip);
            silence *= SuccessfulPhraseCooldownCounter;
        }
        nextAvaibleTalkTime = Clock.Now + silence;
    }

    protected override void OnCreate()
    {
        audioSource = Get<SoundSource>();
        if (Transform.Find(GreetingRangeName)?.Get<SphereCollider>() is { } range)
            range.IsTrigger = true;
    }

    /// <summary>
    /// The first entry of the type wins, so takes in a second entry of the same type are not
    /// reached.
    /// </summary>
    private Phrase? PhraseOf(PhraseType type)
    {
        foreach (var phrase in Phrases)
            if (phrase.Type == type)
                return phrase;
        return null;
    }

    /// <summary>The takes of one kind of utterance.</summary>
    public sealed class Phrase
    {
        public PhraseType Type;
        public SoundClip?[] Clips = [];

        /// <summary>From 0 to 1.</summary>
        public float ChanceToProc;
    }
}
