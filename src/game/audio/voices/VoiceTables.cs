/*
 * Maps animations to sound effects for each pairing of level and skeleton. The tables are built
 * once, when the class is first used, and All indexes them by name. CharacterSound indexes the
 * same tables again by level and skeleton, finds the one for the current level and the playing
 * rig, and lets the inherited CharacterSound_Main logic start and stop the sounds. An animation
 * without a row yields SOUND_TYPE.NONE and is silent, as is a skeleton without a table in that
 * level.
 */
using static Brinotak.Game.Audio.SOUND_TYPE;

namespace Brinotak.Game.Audio;

/// <summary>What each character says: by level and skeleton, the sound that goes with each animation.</summary>
public static class VoiceTables
{
    /// <summary>Every table, under "CharacterSound_" + level + "_" + skeleton.</summary>
    public static IReadOnlyDictionary<string, VoiceTable> All { get; } = Tables().ToDictionary(table => table.Name);

    /// <summary>
    /// A level and skeleton may be paired only once, since ToDictionary throws on a repeated key
    /// and the voices could then not be used at all. Animation names are compared exactly, case
    /// included, and the first matching row wins. Rows don't carry over between levels: turtle_1
    /// has a sound for move_1 in Menu but none in Whale. A table without rows, such as sea_urchin,
    /// is found but silent. Two animations may share a sound, as tap_1 and tap_2 of jellyfish_4 do;
    /// going from one to the other restarts it unless the animation being left loops and its sound
    /// is still live.
    /// </summary>
    private static VoiceTable[] Tables() =>
        [
            // Menu
            new(LEVEL_TYPE.Menu, "boy_3", ("tap_1", a10_mermaid_4_tap_1), ("act_foto", a10_boy_3_act_foto_1)),
            new(LEVEL_TYPE.Menu, "crab_2", ("tap_1", a3_crab_2_tap_1)),
            new(
                LEVEL_TYPE.Menu,
                "dolphin_1",
                ("move_1", a4_dolphin_1_move_1),
                ("move_2", a4_dolphin_1_move_2),
                ("tap_1", a4_dolphin_1_tap_1),
                ("tap_mermaid_1", a4_dolphin_1_tap_mermaid_1)
            ),
            new(LEVEL_TYPE.Menu, "girl_2", ("tap_1", a2_girl_tap_1), ("tap_2", a2_girl_tap_2)),
            new(LEVEL_TYPE.Menu, "jellyfish_1", ("tap_1", a1_jellyfish_tap_1)),
            new(
                LEVEL_TYPE.Menu,
                "mermaid_2",
                ("act_octopus_1", a3_mermaid_2_act_octopus_1),
                ("act_treasure_1", a3_mermaid_2_act_treasure_1),
                ("tap_1", a3_mermaid_2_tap_1)
            ),
            new(
                LEVEL_TYPE.Menu,
                "shark_1",
                ("tap_1", a6_shark_1_tap_1),
                ("move_1", a6_shark_1_move_1),
                ("move_2", a6_shark_1_move_2)
            ),
            new(
                LEVEL_TYPE.Menu,
                "turtle_1",
                ("tap_1", a5_turtle_1_tap_1),
                ("tap_2", a5_turtle_1_tap_2),
                ("move_1", a5_turtle_1_move_1),
                ("move_2", a5_turtle_1_move_2)
            ),
            new(
                LEVEL_TYPE.Menu,
                "whale",
                ("tap_1", a5_whale_tap_1),
                ("tap_2", a5_whale_tap_2),
                ("tap_3", a5_whale_tap_3)
            ),
            // Boat
            new(LEVEL_TYPE.Boat, "boy_1", ("move_1", a1_boy_move_1)),
            new(LEVEL_TYPE.Boat, "fish_blue", ("tap_1", a1_fish_blue_tap_1)),
            new(LEVEL_TYPE.Boat, "fish_fly", ("tap_1", a1_fish_fly_tap_1)),
            new(LEVEL_TYPE.Boat, "fish_yellow", ("tap_1", a1_fish_yellow_tap_1), ("tap_2", a1_fish_yellow_tap_2)),
            new(
                LEVEL_TYPE.Boat,
                "girl_1",
                ("tap_hat_lost_1", a1_girl_tap_hat_lost_1),
                ("tap_1", a1_girl_tap_1),
                ("tap_2", a1_girl_tap_2)
            ),
            new(LEVEL_TYPE.Boat, "jellyfish_1", ("tap_1", a1_jellyfish_tap_1)),
            // Ship
            new(LEVEL_TYPE.Ship, "boy_2", ("tap_1", a2_boy_tap_1), ("tap_2", a2_boy_tap_2)),
            new(LEVEL_TYPE.Ship, "calmar", ("tap_1", a2_calmar_tap_1)),
            new(LEVEL_TYPE.Ship, "crab", ("tap_1", a2_crab_tap_1)),
            new(LEVEL_TYPE.Ship, "fish_cloun", ("tap_1", a2_fish_cloun_tap_1)),
            new(LEVEL_TYPE.Ship, "fish_yellow", ("tap_1", a2_fish_yellow_tap_1)),
            new(LEVEL_TYPE.Ship, "girl_2", ("tap_1", a2_girl_tap_1), ("tap_2", a2_girl_tap_2)),
            new(LEVEL_TYPE.Ship, "jellyfish_2", ("tap_1", a2_jellyfisha2_tap_1)),
            new(LEVEL_TYPE.Ship, "sea_horse_small", ("tap_1", a2_sea_horse_small_tap_1)),
            // Mermaid
            new(LEVEL_TYPE.Mermaid, "crab_2", ("tap_1", a3_crab_2_tap_1)),
            new(LEVEL_TYPE.Mermaid, "fish_blue", ("tap_1", a1_fish_blue_tap_1)),
            new(LEVEL_TYPE.Mermaid, "fish_stripes", ("tap_1", a3_fish_stripes_tap_1)),
            new(LEVEL_TYPE.Mermaid, "fish_yellow", ("tap_1", a1_fish_yellow_tap_1), ("tap_2", a1_fish_yellow_tap_2)),
            new(
                LEVEL_TYPE.Mermaid,
                "mermaid_1",
                ("act_octopus_1", a3_mermaid_1_act_octopus_1),
                ("act_treasure_1", a3_mermaid_1_act_treasure_1),
                ("tap_1", a3_mermaid_1_tap_1)
            ),
            new(
                LEVEL_TYPE.Mermaid,
                "mermaid_2",
                ("act_octopus_1", a3_mermaid_2_act_octopus_1),
                ("act_treasure_1", a3_mermaid_2_act_treasure_1),
                ("tap_1", a3_mermaid_2_tap_1)
            ),
            new(LEVEL_TYPE.Mermaid, "octopus", ("tap_1", a3_octopus_tap_1), ("move_1", a3_octopus_move_1)),
            new(LEVEL_TYPE.Mermaid, "shell", ("tap_1", a3_shell_tap_1), ("tap_2", a3_shell_tap_2)),
            // Dolphins
            new(
                LEVEL_TYPE.Dolphins,
                "dolphin_1",
                ("move_1", a4_dolphin_1_move_1),
                ("move_2", a4_dolphin_1_move_2),
                ("tap_1", a4_dolphin_1_tap_1),
                ("tap_mermaid_1", a4_dolphin_1_tap_mermaid_1)
            ),
            new(
                LEVEL_TYPE.Dolphins,
                "dolphin_baby",
                ("tap_1", a4_dolphin_baby_tap_1),
                ("tap_2", a4_dolphin_baby_tap_2)
            ),
            new(LEVEL_TYPE.Dolphins, "jellyfish_3", ("tap_1", a4_jellyfish_tap_1)),
            new(LEVEL_TYPE.Dolphins, "jellyfish_4", ("tap_1", a4_jellyfisha4_tap_12), ("tap_2", a4_jellyfisha4_tap_12)),
            new(
                LEVEL_TYPE.Dolphins,
                "mermaid_3",
                ("move_dolphin_1", a4_mermaid_3_move_dolphin_1),
                ("tap_1", a4_mermaid_3_tap_1),
                ("tap_dolphin_1", a4_mermaid_3_tap_dolphin_1)
            ),
            new(LEVEL_TYPE.Dolphins, "sea_horse_2", ("tap_1", a4_sea_horse_2_tap_1)),
            new(LEVEL_TYPE.Dolphins, "sea_horse_small", ("tap_1", a2_sea_horse_small_tap_1)),
            new(LEVEL_TYPE.Dolphins, "shell_2", ("tap_1", a4_shell_2_tap_1), ("tap_2", a4_shell_2_tap_2)),
            // Whale
            new(LEVEL_TYPE.Whale, "fish_ball", ("tap_1", a5_fish_ball_tap_1)),
            new(LEVEL_TYPE.Whale, "fish_blue", ("tap_1", a1_fish_blue_tap_1)),
            new(LEVEL_TYPE.Whale, "fish_cloun", ("tap_1", a2_fish_cloun_tap_1)),
            new(LEVEL_TYPE.Whale, "fish_gray", ("tap_1", a5_fish_gray_tap_1)),
            new(LEVEL_TYPE.Whale, "fish_ramp", ("tap_1", a5_fish_ramp_tap_123)),
            new(LEVEL_TYPE.Whale, "fish_violet", ("tap_1", a5_fish_violet_tap_1)),
            new(LEVEL_TYPE.Whale, "fish_yellow", ("tap_1", a1_fish_yellow_tap_1), ("tap_2", a1_fish_yellow_tap_2)),
            new(LEVEL_TYPE.Whale, "sea_horse_small", ("tap_1", a2_sea_horse_small_tap_1)),
            new(LEVEL_TYPE.Whale, "star", ("tap_1", a5_star_tap_1), ("tap_2", a5_star_tap_2)),
            new(LEVEL_TYPE.Whale, "turtle_1", ("tap_1", a5_turtle_1_tap_1), ("tap_2", a5_turtle_1_tap_2)),
            new(
                LEVEL_TYPE.Whale,
                "whale",
                ("tap_1", a5_whale_tap_1),
                ("tap_2", a5_whale_tap_2),
                ("tap_3", a5_whale_tap_3)
            ),
            // Dark
            new(LEVEL_TYPE.Dark, "fish_light", ("tap_1", a6_fish_light_tap_1)),
            new(LEVEL_TYPE.Dark, "fish_moray", ("tap_1", a6_fish_moray_tap_1)),
            new(LEVEL_TYPE.Dark, "fish_ramp", ("tap_1", a6_fish_ramp_tap_1)),
            new(LEVEL_TYPE.Dark, "shark_1", ("tap_1", a6_shark_1_tap_1)),
            new(LEVEL_TYPE.Dark, "swordfish", ("tap_1", a6_swordfish_tap_1)),
            // Beach
            new(
                LEVEL_TYPE.Beach,
                "boy_3",
                ("tap_seagull_1", a7_boy_3_tap_seagull_1),
                ("tap_sand", a7_boy_3_tap_sand_1),
                ("act_sand_break", a7_boy_3_act_sand_break_1),
                ("act_sand_create", a7_boy_3_act_sand_create_1)
            ),
            new(LEVEL_TYPE.Beach, "butterfly", ("tap_1", a7_butterfly_tap_1)),
            new(LEVEL_TYPE.Beach, "crab_2", ("tap_1", a3_crab_2_tap_1)),
            new(
                LEVEL_TYPE.Beach,
                "girl_3",
                ("tap_flag_1", a7_girl_3_tap_flag_1),
                ("tap_sand_1", a7_girl_3_tap_sand_1),
                ("act_crab_spider", a7_girl_3_act_crab_spider_1),
                ("act_glasses_cream", a7_girl_3_act_glasses_cream_1)
            ),
            new(LEVEL_TYPE.Beach, "seagull", ("act_boy", a7_seagull_1_act_boy_1)),
            new(LEVEL_TYPE.Beach, "spider", ("move_1", a7_spider_move)),
            new(LEVEL_TYPE.Beach, "star", ("tap_1", a7_star_tap_1)),
            // Turtle
            new(LEVEL_TYPE.Turtle, "crab_3", ("tap_1", a8_crab_tap_1)),
            new(LEVEL_TYPE.Turtle, "pelican", ("tap_1", a8_pelican_tap_1), ("eat_1", a8_pelican_eat_1)),
            new(LEVEL_TYPE.Turtle, "seagull_2", ("tap_1", a8_seagull_2_tap_1)),
            new(LEVEL_TYPE.Turtle, "sea_urchin"),
            new(LEVEL_TYPE.Turtle, "turtle_1", ("tap_1", a5_turtle_1_tap_1), ("tap_2", a5_turtle_1_tap_2)),
            new(LEVEL_TYPE.Turtle, "turtle_2", ("tap_egg_1", a8_turtle_2_tap_egg_1)),
            new(
                LEVEL_TYPE.Turtle,
                "turtle_baby",
                ("tap_1", a8_turtle_baby_tap_1),
                ("move_walk_1", a8_turtle_baby_walk_1)
            ),
            // North
            new(
                LEVEL_TYPE.North,
                "fish_cambala",
                ("tap_1", a9_fish_cambala_tap_1),
                ("tap_2", a9_fish_cambala_tap_2),
                ("tap_3", a9_fish_cambala_tap_3)
            ),
            new(LEVEL_TYPE.North, "fish_long", ("tap_1", a9_fish_long_tap_1)),
            new(LEVEL_TYPE.North, "orca", ("tap_1", a9_orca_tap_1), ("tap_2", a9_orca_tap_2), ("eat_1", a9_orca_eat_1)),
            new(LEVEL_TYPE.North, "polar_bear", ("tap_1", a9_polar_bear_tap_1), ("eat_1", a9_polar_bear_eat_1)),
            new(LEVEL_TYPE.North, "seal", ("tap_1", a9_seal_tap_1), ("eat_1", a9_seal_eat_1)),
            // Photo
            new(LEVEL_TYPE.Photo, "boy_3", ("tap_1", a10_mermaid_4_tap_1), ("act_foto", a10_boy_3_act_foto_1)),
            new(LEVEL_TYPE.Photo, "mermaid_4", ("tap_1", a10_mermaid_4_tap_1), ("tap_2", a10_mermaid_4_tap_2)),
            new(LEVEL_TYPE.Photo, "omar", ("tap_1", a10_omar_tap_1)),
            // Pirate
            new(
                LEVEL_TYPE.Pirate,
                "boy_4",
                ("tap_1", a11_boy_4_tap_1),
                ("act_gun_1", a11_boy_4_act_gun_1),
                ("act_pirat_1", a11_boy_4_act_pirat_1)
            ),
            new(
                LEVEL_TYPE.Pirate,
                "boy_5",
                ("tap_1", a11_boy_5_tap_1),
                ("act_gun_1", a11_boy_5_act_gun_1),
                ("act_sailor_1", a11_boy_5_act_sailor_1)
            ),
            new(LEVEL_TYPE.Pirate, "fish_angry", ("tap_1", a11_fish_angry_tap_1), ("tap_2", a11_fish_angry_tap_2)),
            new(LEVEL_TYPE.Pirate, "fish_tuna", ("tap_1", a11_fish_tuna_tap_1), ("tap_2", a11_fish_tuna_tap_2)),
            new(LEVEL_TYPE.Pirate, "parrot", ("move_1", a11_parrot_move_1), ("tap_1", a11_parrot_tap_1)),
            new(LEVEL_TYPE.Pirate, "shark_2", ("tap_1", a11_shark_tap_1), ("tap_2", a11_shark_tap_2)),
            // City
            new(LEVEL_TYPE.City, "fish_gray", ("tap_1", a12_fish_gray_tap_1)),
            new(
                LEVEL_TYPE.City,
                "mermaid_5",
                ("tap_1", a12_mermaid_5_act_tap_1),
                ("act_shark_1", a12_mermaid_5_act_shark_1),
                ("act_treasure_1", a12_mermaid_5_act_treasure_1),
                ("unicorn_tap_1", a12_mermaid_5_act_unicorn_1),
                ("unicorn_move_1", a12_mermaid_5_act_unicorn_2)
            ),
            new(
                LEVEL_TYPE.City,
                "mermaid_6",
                ("tap_1", a12_mermaid_6_tap_1),
                ("tap_2", a12_mermaid_6_tap_2),
                ("act_sharc", a12_mermaid_6_act_shark_1)
            ),
            new(LEVEL_TYPE.City, "shark_molot", ("tap_1", a12_mermaid_6_tap_1), ("tap_2", a12_mermaid_6_tap_2)),
            new(LEVEL_TYPE.City, "swordfish_2", ("tap_1", a12_swordfish_2_tap_1)),
            new(
                LEVEL_TYPE.City,
                "unicorn",
                ("tap_1", a12_unicorn_tap_1),
                ("move_1", a12_unicorn_move_1),
                ("act_mermaid_1", a12_unicorn_act_mermaid_1),
                ("act_treasure_1", a12_unicorn_act_treasure_1)
            ),
        ];
}
