/*
 * Gives each sound one integer that holds both its category and its place there, in the same
 * packing as the text identifiers. Category supplies the thousands and the other three
 * enumerations the full values, so SpecialData.CategoryOf(1014) is 1 (Sfx) and ItemOf(1014) is 14.
 * Because each enumeration reserves its first value for none, a test for silence can look at the
 * index alone, whatever the category.
 */
namespace Orvane;

public static partial class SpecialData
{
    /// <summary>Sound identifiers; each value is category × 1000 + the sound's index in its category, and index 0 is silence.</summary>
    public static class Sound
    {
        public enum Category
        {
            Music = 0,
            Sfx = 1,
            Dialog = 2,
        }

        /// <summary>
        /// Category 0 adds nothing, so the value is the index itself and none is plain 0.
        /// </summary>
        public enum Music
        {
            none = 0,
            Matn = 1,
            MusicDesert = 2,
            MusicCoast = 3,
        }

        /// <summary>
        /// The block starts at 1000, so an unset Sfx field holds 0, which is not Sfx.none and
        /// unpacks as category Music, index 0.
        /// </summary>
        public enum Sfx
        {
            none = 1000,
            Click = 1001,
            Star = 1002,
            Lose = 1003,
            Shoot_Gun01 = 1004,
            Shoot_Rocket01 = 1005,
            After_Shoot_MachineGun = 1006,
            Shoot_Missle_01 = 1007,
            Explotion_Smal = 1008,
            Explotion_Notmal = 1009,
            Explotion_Big = 1010,
            HitPlayer = 1011,
            /// <summary>
            /// Values do not group related sounds: this one is 1012 while Shoot_Gun01 is 1004.
            /// Inserting a sound in the middle would shift the index of those after it.
            /// </summary>
            Shoot_Gun01_01 = 1012,
            Win = 1013,
            Shoot_Gun01_Apachi = 1014,
            // The firing sounds of the enemy kinds that announce themselves.
            Shoot_Launcher = 1015,
            Shoot_BoatGun = 1016,
            Shoot_CarGun = 1017,
            Shoot_FortressCannon = 1018,
        }

        public enum Dialog
        {
            none = 2000,
            StarterDialog = 2001,
            RadioOn = 2002,
            RadioOff = 2003,
            // The missions' briefing voices.
            Mission01_Line1 = 2004,
            /// <summary>
            /// Missions 1, 3 and 5 have three lines and the others two, so no single formula leads
            /// from a mission number to its first line.
            /// </summary>
            Mission01_Line2 = 2005,
            Mission01_Line3 = 2006,
            Mission02_Line1 = 2007,
            Mission02_Line2 = 2008,
            Mission03_Line1 = 2009,
            Mission03_Line2 = 2010,
            Mission03_Line3 = 2011,
            Mission04_Line1 = 2012,
            Mission04_Line2 = 2013,
            Mission05_Line1 = 2014,
            Mission05_Line2 = 2015,
            Mission05_Line3 = 2016,
            Mission06_Line1 = 2017,
            Mission06_Line2 = 2018,
            Mission07_Line1 = 2019,
            Mission07_Line2 = 2020,
            Mission08_Line1 = 2021,
            Mission08_Line2 = 2022,
            Mission09_Line1 = 2023,
            Mission09_Line2 = 2024,
            Mission10_Line1 = 2025,
            Mission10_Line2 = 2026,
            Mission11_Line1 = 2027,
            Mission11_Line2 = 2028,
            Mission12_Line1 = 2029,
            Mission12_Line2 = 2030,
            Mission13_Line1 = 2031,
            Mission13_Line2 = 2032,
            Mission14_Line1 = 2033,
            Mission14_Line2 = 2034,
            Mission15_Line1 = 2035,
            Mission15_Line2 = 2036,
        }
    }
}
