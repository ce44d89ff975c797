using static AnimalIllness;

namespace Lumbrook.Content;

/// <summary>What each kind of animal can arrive with, and the quizzes about it.</summary>
public static class CheckUps
{
    private const int k_Answers = 3;

    private static readonly Dictionary<AnimalType, AnimalIllness[]> s_Illnesses = new()
    {
        [AnimalType.Hamster] = [Pilzerkrankungen, Milbenbefall, Durchfall, Schnupfen],
        [AnimalType.GuineaPig] = [BrueckenbildungDerZaehne, Krallen, HaarlingeUndRaeudemilben, Blaehungen],
        [AnimalType.Bunny] = [Zahnlaenge, WuermerUndMadenbefall, Zahnprobleme, Spulwuermer],
        [AnimalType.Cat] = [Floehe, Katzenschnupfen, Entzuendungen, Wurmbefall],
        [AnimalType.Dog] =
            [FloeheHund, Zecken, Tollwut, EntzuendungenDerAugen, EntzuendungenHund, WurmbefallHund, FloeheHundNochmal,
                ZeckenSchonWieder],
        [AnimalType.Foal] = [Sommerekzem, Verwundung, Hufrehe, Mauke],
        [AnimalType.Reptile] = [Pilzerkrankungen_REPTILE, Milbenbefall_REPTILE, Durchfall_REPTILE, Wurmbefall_REPTILE],
        [AnimalType.Bird] = [Knochenbruch_BIRD, Bindehautentzuendung_BIRD, Erkaeltung_BIRD, Federnrupfen_BIRD],
        [AnimalType.Turtle] = [GeschwolleneAugen_TURTLE, Darmparasiten_TURTLE, Milbeninfektion_TURTLE, Panzerverformung_TURTLE],
        [AnimalType.Pig] = [Durchfall_PIG, Zecken_PIG, Infektion_PIG, Verletzung_PIG],
        [AnimalType.Squirrel] = [Durchfall_SQUIRREL, Zecken_SQUIRREL, Infektion_SQUIRREL, Verletzung_SQUIRREL],
        [AnimalType.Sheep] = [Darmparasiten_SHEEP, Haarlinge_SHEEP, Infektion_SHEEP, Moderhinke_SHEEP],
        [AnimalType.Goat] = [Durchfall_GOAT, Zecken_GOAT, Blaehungen_GOAT, Verletzung_GOAT],
        [AnimalType.Reindeer] = [Bauchschmerzen_REINDEER, Weihnachtsmuedigkeit_REINDEER, Hoehenangst_REINDEER,
            Rueckenschmerzen_REINDEER],
        [AnimalType.Fawn] = [Haarbalgmilben_FAWN, SchwachesReh_FAWN, VerletztesBein_FAWN],
        [AnimalType.Hedgehog] = [Zahn_HEDGEHOG, Maden_HEDGEHOG, Parasit_HEDGEHOG],
        [AnimalType.Horse] = [Pferdegrippe_HORSE, Bindehautentzuendung_HORSE, Sommerekzem_HORSE],
        [AnimalType.Fox] = [Fuchsraeude_FOX, Staupe_FOX, BrokenLeg_FOX],
        [AnimalType.Fish] = [Haut_FISH, Flosse_FISH, Blase_FISH],
    };

    public static List<IllnessDefinition> Of(AnimalType kind) => [.. s_Illnesses[kind].Select(Quiz)];

    private static IllnessDefinition Quiz(AnimalIllness illness)
    {
        var question = $"QUIZ_{illness}";
        // A kind's illnesses have consecutive numbers, so its right answers take turns on the three buttons.
        var right = (int)illness % k_Answers;
        List<string> answers = [$"{question}_WRONG_1", $"{question}_WRONG_2"];
        answers.Insert(right, $"{question}_RIGHT");
        return new IllnessDefinition
        {
            Name = illness.ToString(),
            m_UID = illness.ToString(),
            m_Illness = illness,
            m_LocaIdDescription = question,
            m_LocaIdChoice1 = answers[0],
            m_LocaIdChoice2 = answers[1],
            m_LocaIdChoice3 = answers[2],
            m_CorrectAnswer = right,
        };
    }
}
