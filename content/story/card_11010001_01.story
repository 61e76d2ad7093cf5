CHARA,1,1
CHARA,5,5

SET_IMG,Back,story/common/bg/bg_02_103_s_01,STILL
PLAY_BGM,,bgm_story_14
TITLE,1,0,0.376
CHANGE_TALKUI,4
TALK,0,"放課後の教室。#n窓から差しこむ夕日が、机を橙色に染めていた。"
SET_CHARA_IN,L,M,1,1,101021,12,1,1,1
MOVE_CHARA,L,M,1,0,-500,0,0,Linear,1,0
MOVE_CHARA,L,M,1,0.5,0,0,0,OutCubic,0,0
FADE_CHARA,L,M,1,0.3,1,OutQuad,1
CHANGE_TALKUI,0
TALK,1,"ふん、ふふーん……♪"
SET_CHARA_IN,R,M,1,5,101021,4,1,1,1
MOVE_CHARA,R,M,1,0,500,0,0,Linear,1,0
MOVE_CHARA,R,M,1,0.5,0,0,0,OutCubic,0,0
FADE_CHARA,R,M,1,0.3,1,OutQuad,1
TALK,5,"ことは、その鼻歌、新しい曲？"
SET_CHARA_IN,L,M,1,1,101021,4,1,1,0
TALK,1,"わっ、風太くん！　聞いてたの！？"
SET_CHARA_IN,R,M,1,5,101022,3,1,1,0
TALK,5,"ぜんぶ覚えたよ。#nふん、ふふーん、ふーん♪　でしょ？"
SET_CHARA_IN,L,M,1,1,101021,7,1,1,0
TALK,1,"うう……まだ途中なのに。"
SET_CHARA_IN,R,M,1,5,101021,1,1,1,0
TALK,5,"じゃあ、続きはいっしょに考えようよ。#nフルートで、下のパートを吹いてみる。"
SET_CHARA_IN,L,M,1,1,101022,3,1,1,0
TALK,1,"ほんと！？　放課後ハミング、二重奏だね！"
CHANGE_TALKUI,4
TALK,0,"夕暮れの教室に、ふたりぶんのメロディがかさなった。"
END
